namespace Homeward.Game.Core.Events.Named;

/// <summary>An event known by a name instead of an <see cref="AppEventType"/>.</summary>
public class AppEvent_M(string type)
{
    public string type { get; set; } = type;
}

/// <summary>A named event with one value.</summary>
public sealed class AppEventM<T>(string type, T data) : AppEvent_M(type)
{
    public T data { get; set; } = data;
}

/// <summary>A named event with an array of values.</summary>
public sealed class AppArrayEventM<T>(string type, T[] data) : AppEvent_M(type)
{
    public T[] data { get; set; } = data;
}

/// <summary>A named event with a list of values.</summary>
public sealed class AppListEventM<T>(string type, List<T> data) : AppEvent_M(type)
{
    public List<T> data { get; set; } = data;
}
