/*
 * Runs the view in which the player picks a target, from dimming to clean-up. ShowSelectViewAnim
 * lifts the targets above the dimming through LiftCanvas, which also stores them for Tiles and
 * schedules the first pulse. LetterBoxesAnim then schedules itself again until StopLetterBoxesAnim
 * ends the cycle. HideSelectViewAnim fades everything out and leaves the lowering of the canvases
 * to EndSelection, so the targets stay above the dimming until it is gone.
 */
using Homeward.Game.WordGame.Letters;

namespace Homeward.Game.WordGame.Boosters;

// While the player chooses: the dimming, the tip with its ripple, the swaying prop icon and the pulsing tiles.
partial class Hammer
{
    private const float Dimming = 0.6f;
    private const float TipOvershoot = 80;
    private const float CloseSeconds = 0.2f;
    private const float PulsePeriod = 5;
    private const float SwayStepSeconds = 1.2f;
    private const float SettleSeconds = 0.15f;
    private const float RipplePeriod = 117;
    private const float RippleMoveSpeed = 25;
    private static readonly Vector2 IconRest = new(0, 4);

    /// <summary>
    /// Factors of the box's own scaleSize, so a box at 0.5 first grows to 0.6 and then shrinks to
    /// 0.45.
    /// </summary>
    private static readonly (float Scale, float Seconds)[] PulseSteps =
        [(1.2f, 0.15f), (0.9f, 0.15f), (1.1f, 0.15f), (0.95f, 0.12f), (1.05f, 0.12f)];

    /// <summary>
    /// Offsets from the resting pose. The last step is back at rest, so the endless loop restarts
    /// without a jump.
    /// </summary>
    private static readonly (float Degrees, float Rise)[] SwaySteps = [(8, 5), (0, 0), (-8, -5), (0, 0)];

    private Image mask = null!;
    private Button maskButton = null!;
    private Node tip = null!;
    private Node ripple = null!;
    private Node hammerSelectMask = null!;
    private Node hammerButtonIcon = null!;
    private Sequence? tipAnimSeq;
    private Sequence? lettersSeq;
    private Tween? letterAnimWait;
    private Sequence? hammerButtonSeq;
    private Vector2 tipStartPos;
    private bool isDoRippleAnim;

    /// <summary>
    /// Targets without a LetterBox are left out: they are lifted but do not pulse.
    /// </summary>
    private IEnumerable<LetterBox> Tiles => targets.Select(target => target.Get<LetterBox>()).OfType<LetterBox>();

    /// <summary>Dims all but the targets, of which the player is to choose one.</summary>
    public void ShowSelectViewAnim(IEnumerable<Node> targets, Node? hammerButton, bool isInGuiding)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.HAMMER_SELECTING, true);
        this.isInGuiding = isInGuiding;
        this.hammerButton = hammerButton;
        isDoRippleAnim = true;
        mask.BlocksPointer = true;
        maskButton.Interactable = true;
        HammerButtonAnim();
        LiftCanvas(targets);

        float middle = hammerSelectMask.Size.X / 2;
        tipAnimSeq?.Kill();
        tipAnimSeq = new Sequence()
            .Append(mask.TweenFade(Dimming, 0.25f))
            .Join(tip.TweenAnchoredMoveX(middle + TipOvershoot, 0.3f))
            .Append(tip.TweenAnchoredMoveX(middle, 0.25f));
    }

    /// <summary>
    /// Taps on the mask button and the pulses stop at once, but the mask blocks the pointer until
    /// EndSelection. The callback runs on completion, after the canvases are back as they were.
    /// </summary>
    public void HideSelectViewAnim(Action? callback)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.HAMMER_SELECTING, false);
        maskButton.Interactable = false;
        StopLetterBoxesAnim();
        tipAnimSeq?.Kill();
        tipAnimSeq = new Sequence()
            .Append(mask.TweenFade(0, CloseSeconds))
            .Join(tip.TweenAnchoredMove(tipStartPos, CloseSeconds))
            .AppendCallback(EndSelection)
            .OnComplete(() => callback?.Invoke());
    }

    /// <summary>The dimming only swallows taps; the owner closes the selection.</summary>
    public void OnMaskButtonClicked()
    {
    }

    /// <summary>Pulses the tiles among the targets, now and every five seconds.</summary>
    public void LetterBoxesAnim()
    {
        // With no targets nothing is scheduled again, which ends the cycle.
        if (targets.Count == 0)
            return;
        lettersSeq?.Kill();
        lettersSeq = new Sequence();
        foreach (var box in Tiles)
            lettersSeq.Insert(0, Pulse(box));
        PulseAfter(PulsePeriod);
    }

    public void StopLetterBoxesAnim()
    {
        lettersSeq?.Kill();
        // The pending wait has to go too, or it would start the pulses again after the stop.
        letterAnimWait?.Kill();
        foreach (var box in Tiles)
            box.myRectTransform.SetScale(box.scaleSize);
    }

    public void HammerButtonAnim()
    {
        // A second start in mid-sway would take a displaced height as the resting one.
        if (hammerButtonSeq is { IsActive: true })
            return;

        // Finishes a settling move left by StopHammerButtonAnim, so that y is the resting height.
        // From a y of 4 the icon goes to 9, 4, -1 and 4.
        hammerButtonIcon.CompleteTweens();
        float y = hammerButtonIcon.AnchoredPosition.Y;
        hammerButtonSeq = new Sequence().WithLoops(Tween.Forever);
        foreach (var (degrees, rise) in SwaySteps)
        {
            hammerButtonSeq
                .Append(hammerButtonIcon.TweenRotate(degrees, SwayStepSeconds).WithEase(Ease.Linear))
                .Join(hammerButtonIcon.TweenAnchoredMoveY(y + rise, SwayStepSeconds).WithEase(Ease.Linear));
        }
    }

    public void StopHammerButtonAnim()
    {
        hammerButtonSeq?.Kill();
        hammerButtonIcon.TweenLocalMove(IconRest, SettleSeconds);
        hammerButtonIcon.TweenRotate(0, SettleSeconds);
    }

    /// <summary>
    /// Moves the ripple right and returns it to zero once past 117, which at 25 a second takes
    /// about 4.7 seconds.
    /// </summary>
    public void DoRippleAnim() => ripple.LocalPosition = ripple.LocalPosition.X > RipplePeriod
        ? Vector2.Zero
        : ripple.LocalPosition + new Vector2(RippleMoveSpeed * Clock.DeltaTime, 0);

    private static Sequence Pulse(LetterBox box)
    {
        var pulse = new Sequence();
        foreach (var (scale, seconds) in PulseSteps)
            pulse.Append(box.myRectTransform.TweenScale(scale * box.scaleSize, seconds));
        return pulse.AppendInterval(0.3f).WithLoops(2);
    }

    /// <summary>
    /// Replaces any earlier wait, so the first delay from LiftCanvas and the later period never run
    /// side by side.
    /// </summary>
    private void PulseAfter(float seconds)
    {
        letterAnimWait?.Kill();
        letterAnimWait = Tween.After(seconds, LetterBoxesAnim);
    }

    private void EndSelection()
    {
        isDoRippleAnim = false;
        mask.BlocksPointer = false;
        ReduceCanvas();
        // The button is lifted only in a tutorial; at other times removing its canvas could take
        // one that is its own.
        if (isInGuiding)
            ReduceHammerButtonCanvas();
        StopHammerButtonAnim();
    }
}
