/*
 * Hands out the item stored last, or a newly built one when none is stored; the builder resets it
 * on the way out and recycles it on the way in.
 */
namespace Homeward.Game.Core.Lifetime;

/// <summary>A pool of reusable items, made and prepared by a builder.</summary>
public class ObjectPooler<T>(IObjectBuilder<T> builder) : IDisposable
{
    private readonly Stack<T> pooler = new();
    private bool isDisposed;

    public virtual T Get()
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        var item = pooler.Count > 0 ? pooler.Pop() : builder.BuildItem();
        builder.ResetItem(item);
        return item;
    }

    public virtual void Put(T item)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        builder.RecycleItem(item);
        pooler.Push(item);
    }

    /// <summary>
    /// Only empties the stack: items are not disposed, and those in use can still be put back.
    /// </summary>
    public virtual void Clear() => pooler.Clear();

    public virtual void Dispose()
    {
        Clear();
        isDisposed = true;
    }
}
