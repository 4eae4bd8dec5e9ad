namespace Homeward.Game.Gameplay.Tutorials;

/// <summary>The base of tutorial overlays, which tells the rest of the game that one is up.</summary>
public abstract class GameTutorialBase : Component
{
    public static bool IsHasTutorial => Scope.Find<GameTutorialBase>() is { IsAlive: true };

    protected override void OnCreated() => Scope.Set(this);
}
