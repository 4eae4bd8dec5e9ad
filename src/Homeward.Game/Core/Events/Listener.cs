/*
 * Pairs a callback with its priority, neither of which changes after registration.
 */
namespace Homeward.Game.Core.Events;

/// <summary>One registration on the event bus.</summary>
internal sealed class Listener(EventListener callback, int priority)
{
    public EventListener Callback { get; } = callback;
    public int Priority { get; } = priority;

    /// <summary>
    /// Delegates are equal when method and target object are equal, so passing the same instance
    /// method again matches.
    /// </summary>
    public bool Match(EventListener other) => Callback == other;
}
