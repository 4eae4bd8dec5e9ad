namespace Homeward.Game.Core.Effects;

/// <summary>A streak of light that shoots off the way its node points, and is gone.</summary>
public sealed class MoveLightLine : Component
{
    private const float Lifetime = 3;
    private const float WorldUnitsPerSecond = 10;

    protected override void OnFirstFrame() => Node.Destroy(Lifetime);

    protected override void OnUpdate() => Node.MoveAlongOwnUp(WorldUnitsPerSecond * Clock.DeltaTime);
}
