namespace Homeward.Game.Core.Effects;

/// <summary>Slides its node up or down, a number of times or for ever.</summary>
public sealed class SlideMoveY : Component
{
    public float endPos { get; init; }
    public float dur { get; init; }
    public int loop { get; init; } = 1;
    public LoopKind loopType { get; init; }

    protected override void OnFirstFrame() => Node.TweenLocalMoveY(endPos, dur).WithLoops(loop, loopType);
}
