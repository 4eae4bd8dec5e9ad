namespace Homeward.Game.Core.Effects;

/// <summary>Destroys its node a while after its first frame.</summary>
public sealed class AutoDestroy : Component
{
    public float delay { get; set; } = 3;

    protected override void OnFirstFrame() => Timer.Schedule(delay, () => Node.Destroy(), this);
}
