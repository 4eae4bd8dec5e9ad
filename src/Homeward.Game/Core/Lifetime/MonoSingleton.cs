namespace Homeward.Game.Core.Lifetime;

/// <summary>The base of a service component that is reached through <see cref="Instance"/>.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    /// <summary>
    /// The one created last; null before that. It stays when its node is destroyed, so code that may outlive
    /// the service tests <c>Instance is { IsAlive: true }</c>.
    /// </summary>
    public static T Instance => Scope.Find<T>()!;

    protected override void OnCreated() => Scope.Set((T)this);
}
