/*
 * Finds an object by its type through an array index that Slot hands out once per type and that
 * all stores share.
 */
namespace Homeward.Engine;

/// <summary>The storage behind <see cref="Scope"/>: an array in which every type has a fixed slot.</summary>
internal sealed class ScopeStore : IDisposable
{
    private static int slotCount;

    private object?[] slots = new object?[64];

    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Set<T>(T value) where T : class
    {
        // Doubling the index always makes room: index 64 grows the array to 128.
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);

        slots[Slot<T>.Index] = value;
        return value;
    }

    public void Dispose()
    {
        // An object set under two types is disposed once.
        foreach (var service in slots.OfType<IDisposable>().Distinct().ToList())
            service.Dispose();

        Array.Clear(slots);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
