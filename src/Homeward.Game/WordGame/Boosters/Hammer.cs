/*
 * Carries one strike at a time through a chain of callbacks. Beat stores the strike and flies the
 * mallet to the tile, Swing triggers the clip, the clip's events call OnBeat and then OnComplete,
 * and PutAway hides the mallet after its flight home. The stored strike doubles as the busy flag:
 * while it is set, Beat ignores new calls, and once it is cleared, late clip events do nothing.
 */
using Homeward.Game.WordGame.Letters;

namespace Homeward.Game.WordGame.Boosters;

/// <summary>The view of the hammer booster: the choice of a tile, and the strike. What a hit does is up to the listeners.</summary>
public sealed partial class Hammer : Component
{
    private const string RestState = "Reset";
    private const string BeatTrigger = "Beat";
    private const float FlightSeconds = 0.4f;
    private static readonly Vector2 StrikeOffset = new(2, 0.5f);

    private Animator anim = null!;
    private HammerData? currentData;
    /// <summary>
    /// The mallet's home, recorded by the first strike and kept for later ones.
    /// </summary>
    private Vector2? originalPosition;
    private Tween? tweener;

    /// <summary>Strikes a tile, unless a strike is under way. The flags come back unchanged with the hit.</summary>
    public void Beat(LetterBox box, bool frozen, bool useCredit, bool isNormalLetterBox, bool isLetterAllShown)
    {
        if (currentData is not null)
            return;

        // Recorded only once, because a strike cut short by Dispose can leave the mallet away from
        // home.
        originalPosition ??= anim.Node.Position;
        tweener?.Kill();
        currentData = new HammerData(box, frozen, isNormalLetterBox, isLetterAllShown, useCredit);
        anim.Node.Position = originalPosition.Value;
        anim.Node.SetActive(true);
        // Brings the animator back to rest, in case an earlier swing was abandoned, so that the
        // trigger starts from there.
        anim.Play(RestState);
        SoundManager.BoosterHammerIn1();
        // With a flight of 0.4 s and the hit 0.85 s into the swing, the blow lands about 1.25 s
        // after Beat.
        tweener = anim.Node.TweenMove(box.Node.Position + StrikeOffset, FlightSeconds).OnComplete(Swing);
    }

    /// <summary>The moment of the hit, called by the animation.</summary>
    public void OnBeat()
    {
        if (currentData is not { } strike)
            return;
        SoundManager.BoosterHammerHit();
        // The payload order differs from the record's: the credit flag comes third here but last
        // in HammerData. Listeners that read by position depend on this order.
        Reg.EventDispatcher.DispatchEvent(
            AppEventType.USE_HAMMER_COMPLETE,
            strike.Box, strike.Frozen, strike.UseCredits, strike.isNormalLetterBox, strike.isLetterAllShown);
    }

    /// <summary>The end of the swing, called by the animation.</summary>
    public void OnComplete()
    {
        if (currentData is null)
            return;
        tweener?.Kill();
        tweener = anim.Node.TweenMove(originalPosition ?? anim.Node.Position, FlightSeconds).OnComplete(PutAway);
    }

    public void Dispose()
    {
        mask.BlocksPointer = false;
        // Killing the tween does not stop a clip already playing; clearing the strike makes its
        // remaining events return early.
        currentData = null;
        tweener?.Kill();
    }

    protected override void OnCreated()
    {
        tipStartPos = tip.AnchoredPosition;
        maskButton.Interactable = false;
        maskButton.Clicked += OnMaskButtonClicked;
        Reg.EventDispatcher.AddEventListener(AppEventType.LIFT_HAMMER_BUTTON, LiftHammerButtonCanvas);
    }

    protected override void OnUpdate()
    {
        if (isDoRippleAnim)
            DoRippleAnim();
    }

    protected override void OnDestroyed()
    {
        maskButton.Clicked -= OnMaskButtonClicked;
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LIFT_HAMMER_BUTTON, LiftHammerButtonCanvas);
        // Entries for animations that were not started are null and are skipped.
        foreach (var running in new[] { tweener, tipAnimSeq, lettersSeq, letterAnimWait, hammerButtonSeq })
            running?.Kill();
    }

    private void Swing()
    {
        SoundManager.BoosterHammerIn2();
        anim.SetTrigger(BeatTrigger);
    }

    private void PutAway()
    {
        anim.Node.SetActive(false);
        // Cleared before the event goes out, so a listener may start the next strike at once.
        currentData = null;
        Reg.EventDispatcher.DispatchEvent(AppEventType.IS_HAMMER_HINT_OVER_PAN_REC, true);
    }

    private sealed record HammerData(LetterBox Box, bool Frozen, bool isNormalLetterBox, bool isLetterAllShown, bool UseCredits);
}
