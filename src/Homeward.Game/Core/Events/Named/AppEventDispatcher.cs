/*
 * Maps each event name to an array of callbacks and runs them in order of registration. A callback
 * is reached only if both the name and the event class match. Adding the same callback twice makes
 * it run twice.
 */
namespace Homeward.Game.Core.Events.Named;

/// <summary>Delivers named events to the callbacks that take their class.</summary>
public sealed class AppEventDispatcher : IDisposable
{
    // Arrays are replaced, never changed, so a callback may register and unregister during a dispatch.
    private readonly Dictionary<string, Delegate[]> callbacks = [];

    public void AddEventListener<TEvent>(string? type, Action<TEvent> callback) where TEvent : AppEvent_M
    {
        if (!string.IsNullOrEmpty(type))
            callbacks[type] = [.. callbacks.GetValueOrDefault(type, []), callback];
    }

    public void RemoveEventListener<TEvent>(string? type, Action<TEvent> callback) where TEvent : AppEvent_M
    {
        if (type is null || !callbacks.TryGetValue(type, out var chain))
            return;
        // Takes out the latest equal registration only: removing A from A, B, A finds index 2 and
        // leaves A, B.
        int index = Array.LastIndexOf(chain, callback);
        if (index >= 0)
            callbacks[type] = [.. chain[..index], .. chain[(index + 1)..]];
    }

    public void RemoveEventListener(string? type) => callbacks.Remove(type ?? "");

    public void DispatchEvent<TEvent>(TEvent evt) where TEvent : AppEvent_M
    {
        foreach (var callback in callbacks.GetValueOrDefault(evt.type, []))
        {
            // Compares exact types because Action is contravariant: a plain type test would also
            // let a callback for AppEvent_M receive an AppEventM. TEvent is the compile-time type,
            // so the variable's declared class decides.
            if (callback.GetType() == typeof(Action<TEvent>))
                ((Action<TEvent>)callback)(evt);
        }
    }

    /// <summary>
    /// Reaches only callbacks registered for AppEvent_M itself.
    /// </summary>
    public void DispatchEvent(string type) => DispatchEvent(new AppEvent_M(type));

    public void RemoveAllListeners() => callbacks.Clear();

    public void Dispose() => RemoveAllListeners();
}
