namespace Homeward.Game.Core.Events;

/// <summary>An event without arguments that anybody may raise. Listeners run in the order they were added.</summary>
public class EngineGameEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}

/// <summary>An event with one argument that anybody may raise. Listeners run in the order they were added.</summary>
public class EngineGameEvent<T>
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}

/// <summary>An event with two arguments that anybody may raise. Listeners run in the order they were added.</summary>
public class EngineGameEvent<T1, T2>
{
    private Action<T1, T2>? listeners;

    public void AddListener(Action<T1, T2> listener) => listeners += listener;

    public void RemoveListener(Action<T1, T2> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T1 first, T2 second) => listeners?.Invoke(first, second);
}
