/*
 * Keeps a Channel of listeners for each event type and calls them synchronously, highest priority
 * first. DispatchEvent finds the channel, stamps the event with its target and lets the channel
 * walk its list with a cursor. Add and Remove inform the cursors before they change the list,
 * which is what lets a listener register, unregister or dispatch in the middle of a walk. A
 * channel exists in the map only while it has listeners.
 */
namespace Homeward.Game.Core.Events;

/// <summary>The event bus. Listeners may add, remove and dispatch while it is calling them.</summary>
public sealed class EventDispatcher(IEventDispatcher? target = null) : IEventDispatcher
{
    private readonly Dictionary<AppEventType, Channel> eventMap = [];

    public void AddEventListener(AppEventType type, EventListener? listener, int priority = 0)
    {
        if (listener is null)
            return;
        if (!eventMap.TryGetValue(type, out var channel))
            eventMap[type] = channel = new Channel();
        channel.Add(new Listener(listener, priority));
    }

    public void RemoveEventListener(AppEventType type, EventListener? listener = null)
    {
        if (!eventMap.TryGetValue(type, out var channel))
            return;
        channel.Remove(listener);
        // HasListener only looks for the key, so an emptied channel has to leave the map.
        if (channel.IsEmpty)
            eventMap.Remove(type);
    }

    /// <summary>
    /// Forgets the channels without emptying them, so a dispatch that is already running goes on
    /// with its own list.
    /// </summary>
    public void RemoveAllEventListeners() => eventMap.Clear();

    public bool HasListener(AppEventType type) => eventMap.ContainsKey(type);

    public void DispatchEvent(AppEvent? evt)
    {
        if (evt is null || !eventMap.TryGetValue(evt.Type, out var channel))
            return;
        // An object that wraps this dispatcher can pass itself as target, and listeners then see
        // it as the source instead of the dispatcher.
        evt.Target = target ?? this;
        channel.Dispatch(evt);
    }

    /// <summary>The listeners of one event type and the dispatches that are walking them.</summary>
    private sealed class Channel
    {
        private readonly List<Listener> listeners = [];

        // The first cursor stays and is reused, so only a nested dispatch allocates.
        private readonly List<DispatchIterator> iterators;

        public Channel() => iterators = [new DispatchIterator(listeners)];

        public bool IsEmpty => listeners.Count == 0;

        public void Add(Listener added)
        {
            if (listeners.Exists(listener => listener.Match(added.Callback)))
                return;
            // Must come before the insert, while the list still has the contents that the running
            // dispatches are walking.
            foreach (var iterator in iterators)
            {
                if (iterator.Active)
                    iterator.Copy();
            }
            // Inserting before the first lower priority keeps equal ones in order of registration:
            // adding 3 to 5, 3, 0 finds the 0 at index 2 and goes in there, after the older 3.
            int firstLower = listeners.FindIndex(listener => listener.Priority < added.Priority);
            listeners.Insert(firstLower < 0 ? listeners.Count : firstLower, added);
        }

        public void Remove(EventListener? callback)
        {
            // Runs backwards so that RemoveAt does not shift the entries still to be checked. A
            // null callback matches every entry.
            for (int i = listeners.Count - 1; i >= 0; i--)
            {
                if (callback is not null && !listeners[i].Match(callback))
                    continue;
                foreach (var iterator in iterators)
                    iterator.Remove(listeners[i], i);
                listeners.RemoveAt(i);
            }
        }

        public void Dispatch(AppEvent evt)
        {
            // The first cursor is active only if a listener of this channel is dispatching the
            // same type again; that inner walk needs a position of its own.
            bool isNested = iterators[0].Active;
            if (isNested)
                iterators.Add(new DispatchIterator(listeners));
            var iterator = iterators[^1];
            iterator.Active = true;
            try
            {
                while (iterator.HasNext())
                {
                    iterator.Next().Callback(evt);
                    if (evt.IsCancelNow)
                        break;
                }
            }
            finally
            {
                // Runs even when a listener throws; a cursor left active would make each later
                // dispatch count as nested.
                iterator.Active = false;
                iterator.Reset(listeners);
                if (isNested)
                    iterators.Remove(iterator);
            }
        }
    }
}
