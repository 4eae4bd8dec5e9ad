namespace Homeward.Game.Core.Effects;

/// <summary>Slides its node sideways; with a negative <see cref="loop"/> it keeps coming in again from the left.</summary>
public sealed class SlideMoveX : Component
{
    private static readonly Vector2 Entrance = new(-500, 3.2f);

    public float endPos { get; init; }
    public float dur { get; init; }
    public int loop { get; init; }

    public LoopKind loopType { get; init; }

    /// <summary>The pause before each further pass, in seconds.</summary>
    public float inter { get; init; } = 3;

    public void LoopAnim()
    {
        this.KillTweens();
        Node.TweenLocalMoveX(endPos, dur).WithDelay(inter).WithTarget(this).OnComplete(() =>
        {
            LoopAnim();
            Node.AnchoredPosition = Entrance;
        });
    }

    protected override void OnFirstFrame()
    {
        Node.TweenLocalMoveX(endPos, dur);
        if (loop < 0)
            LoopAnim();
    }

    protected override void OnDisabled() => this.KillTweens();
}
