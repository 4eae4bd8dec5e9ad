/*
 * Shortens dispatching to a type and its values. The overloads with two to five values pack them
 * into a MultiValue and call the one-value overload, which builds the event and hands it to the
 * dispatcher's own DispatchEvent.
 */
namespace Homeward.Game.Core.Events;

/// <summary>Sends an event in one line: one value travels as itself, several as a <see cref="MultiValue"/> tuple.</summary>
public static class EventDispatcherExtension
{
    public static void DispatchEvent(this IEventDispatcher dispatcher, AppEventType type) => dispatcher.DispatchEvent(new AppEvent(type));

    /// <summary>
    /// T is the compile-time type of the argument, so a value held in an object variable is sent as
    /// object.
    /// </summary>
    public static void DispatchEvent<T>(this IEventDispatcher dispatcher, AppEventType type, T value) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, value));

    /// <summary>
    /// A listener has to expect one MultiValue with exactly these type arguments: an int and a
    /// string arrive as a MultiValue of int and string, in that order.
    /// </summary>
    public static void DispatchEvent<T1, T2>(
        this IEventDispatcher dispatcher, AppEventType type, T1 value1, T2 value2) =>
        dispatcher.DispatchEvent(type, MultiValue.Create(value1, value2));

    public static void DispatchEvent<T1, T2, T3>(
        this IEventDispatcher dispatcher, AppEventType type, T1 value1, T2 value2, T3 value3) =>
        dispatcher.DispatchEvent(type, MultiValue.Create(value1, value2, value3));

    public static void DispatchEvent<T1, T2, T3, T4>(
        this IEventDispatcher dispatcher, AppEventType type, T1 value1, T2 value2, T3 value3, T4 value4) =>
        dispatcher.DispatchEvent(type, MultiValue.Create(value1, value2, value3, value4));

    public static void DispatchEvent<T1, T2, T3, T4, T5>(
        this IEventDispatcher dispatcher, AppEventType type, T1 value1, T2 value2, T3 value3, T4 value4, T5 value5) =>
        dispatcher.DispatchEvent(type, MultiValue.Create(value1, value2, value3, value4, value5));
}
