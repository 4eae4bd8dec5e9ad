/*
 * Wraps a value in the event class that fits its declared type and dispatches it by name.
 */
namespace Homeward.Game.Core.Events.Named;

/// <summary>Sends a named event in one line.</summary>
public static class EventDispatcherExtension
{
    public static void DispatchEvent<T>(this AppEventDispatcher dispatcher, string type, T data) =>
        dispatcher.DispatchEvent(new AppEventM<T>(type, data));

    /// <summary>
    /// Chosen over the overload above for arrays, so listeners must take AppArrayEventM. A List
    /// goes through the other one, as an AppEventM of List.
    /// </summary>
    public static void DispatchEvent<T>(this AppEventDispatcher dispatcher, string type, T[] data) =>
        dispatcher.DispatchEvent(new AppArrayEventM<T>(type, data));
}
