namespace Homeward.Game.Core.Lifetime;

/// <summary>The base of a plain service that is created on first use, once per run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Scope.Get<T>();
}
