namespace Homeward.Game.Core.Events;

/// <summary>One announcement on the event bus: its type and an optional payload.</summary>
public class AppEvent(AppEventType type)
{
    private object? value;

    public AppEventType Type { get; } = type;

    /// <summary>Set by <see cref="StopPropagation"/> and never cleared.</summary>
    public bool IsCancelNow { get; private set; }

    /// <summary>The dispatcher that delivered the event.</summary>
    public IEventDispatcher? Target { get; internal set; }

    public static AppEvent Create<T>(AppEventType type, T? value = default) => new(type) { value = value };

    /// <exception cref="InvalidCastException">The payload is not a <typeparamref name="T"/>.</exception>
    public T GetValue<T>() => value switch
    {
        T payload => payload,
        null when default(T) is null => default!,
        _ => throw new InvalidCastException($"The payload of {Type} is not a {typeof(T).Name}."),
    };

    /// <summary>Ends the dispatch after the current listener.</summary>
    public void StopPropagation() => IsCancelNow = true;

    /// <summary>A fresh event of the same type, without the payload.</summary>
    public virtual AppEvent Clone() => new(Type);
}
