/*
 * Keeps an arrow at a fixed offset from a target node, re-reading the target's position on every
 * update. ShowAtPos places it, fades it in and then starts the bounce; Hide fades it out and
 * deactivates it. Disabling it resets the animation and the tweens.
 */
namespace Homeward.Game.Gameplay.Tutorials;

/// <summary>A bouncing arrow that follows a target.</summary>
public sealed class GuideArrow : Component
{
    private const string ResetTrigger = "Reset";
    private const string JumpTrigger = "Jump";
    private const float FadeSeconds = 0.2f;

    private readonly AlphaGroup canvasGroup = new();
    private readonly Animator animator = new();

    private Node? target;
    private Vector2 offset_V3;

    public static Node Build() => new GuideArrow().Layout();

    /// <param name="offset">In world units: below the target for an arrow that points down, above it otherwise.</param>
    public void ShowAtPos(Node pos, bool isArrowDown, float offset)
    {
        target = pos;
        // An offset of 2 gives (0, -2) for an arrow that points down and (0, 2) for one that
        // points up.
        offset_V3 = new Vector2(0, isArrowDown ? -offset : offset);
        Node.Rotation = isArrowDown ? 180 : 0;
        animator.SetTrigger(ResetTrigger);
        // Done before the node is activated, so that the arrow does not appear for a moment at its
        // previous target.
        Follow();
        Node.SetActive(true);
        // A fade left over from Hide would otherwise finish later and deactivate the arrow that
        // has just been shown.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0;
        canvasGroup.TweenFade(1, FadeSeconds).OnComplete(() => animator.SetTrigger(JumpTrigger));
    }

    public void Hide() => canvasGroup.TweenFade(0, FadeSeconds).OnComplete(() => Node.SetActive(false));

    protected override void OnUpdate() => Follow();

    protected override void OnDisabled()
    {
        animator.SetTrigger(ResetTrigger);
        Node.SetActive(false);
        canvasGroup.KillTweens();
    }

    private void Follow()
    {
        // When the target is gone the arrow stays where it last was.
        if (target is { IsAlive: true })
            Node.Position = target.Position + offset_V3;
    }

    private Node Layout()
    {
        var picture = Kit.Image("Art/Guide/arrow");
        // The bounce moves the picture inside the group, while Follow moves the group itself, so
        // neither overwrites the other.
        animator.AddState(ResetTrigger).AddState(JumpTrigger, new Clip(0.8f, loops: true).MoveY(picture, (0, 0), (0.4f, -36), (0.8f, 0)));
        return Kit.Group(nameof(GuideArrow), picture).With(this, canvasGroup, animator).Hidden();
    }
}
