namespace Homeward.Game.Core.Events;

public delegate void EventListener(AppEvent evt);

/// <summary>A synchronous publish and subscribe channel, keyed by event type.</summary>
public interface IEventDispatcher
{
    /// <summary>Higher priorities run first, equal ones in order of registration. A duplicate is ignored.</summary>
    void AddEventListener(AppEventType type, EventListener? listener, int priority = 0);

    /// <summary>Removes one listener, or all of the type when none is named.</summary>
    void RemoveEventListener(AppEventType type, EventListener? listener = null);

    void RemoveAllEventListeners();

    void DispatchEvent(AppEvent? evt);

    bool HasListener(AppEventType type);
}
