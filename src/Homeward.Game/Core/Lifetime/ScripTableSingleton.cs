namespace Homeward.Game.Core.Lifetime;

/// <summary>The base of a packaged data asset. Its constructor holds the data; it is loaded on first use.</summary>
public abstract class ScripTableSingleton<T> where T : ScripTableSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            if (Scope.Find<T>() is { } instance)
                return instance;
            var loaded = Scope.Set(Load());
            loaded.Init();
            return loaded;
        }
    }

    public static T Load() => new();

    /// <summary>Runs once, right after the asset has been loaded.</summary>
    protected virtual void Init() { }
}
