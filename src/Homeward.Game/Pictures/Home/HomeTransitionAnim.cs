/*
 * Moves the bars between their rest positions and points a fixed distance outward, on direct calls
 * or through the HomeTransition event. Show and Hide first claim the playing flag through
 * JudgePlaying, then run a joint slide, and Finish releases the flag and reports the new state.
 * The bars are collected on the first frame, so a slide needs that to have happened.
 */
namespace Homeward.Game.Pictures.Home;

/// <summary>Slides Home's four bars off the screen's edges and back. A request during a slide is dropped, with its completion.</summary>
public sealed class HomeTransitionAnim(Node topBar, Node leftBar, Node downBar, Node rightBar) : Component
{
    private const float SlideSeconds = 0.3f;
    private const float PauseWhenOut = 0.2f;

    private Bar[] bars = [];
    private bool isPlaying;

    public float moveDistance { get; init; } = 380;

    public TransitionState State { get; private set; }

    public void HomeTransition(bool isShow, Action? onComplete)
    {
        if (isShow)
            Show(onComplete);
        else
            Hide(onComplete);
    }

    public void Show(Action? onComplete)
    {
        if (JudgePlaying())
            return;
        // Hide leaves the bars inactive, so they must be switched on before they slide in.
        SetBarsActive(true);
        Slide(0, Ease.OutBack).OnComplete(() => Finish(TransitionState.Open, onComplete));
    }

    public void Hide(Action? onComplete)
    {
        if (JudgePlaying())
            return;
        Slide(moveDistance, Ease.InQuad).AppendInterval(PauseWhenOut).OnComplete(() =>
        {
            SetBarsActive(false);
            Finish(TransitionState.Close, onComplete);
        });
    }

    /// <summary>
    /// Touches neither the bars nor the playing flag, so PictureList can report a transition of its
    /// own.
    /// </summary>
    public void ChangeState(TransitionState state) => State = state;

    /// <summary>True when a slide is running; otherwise marks one as running.</summary>
    public bool JudgePlaying()
    {
        // The caller that gets false owns the flag, and later requests are dropped until
        // ResetAnimState runs.
        var wasPlaying = isPlaying;
        isPlaying = true;
        return wasPlaying;
    }

    public void ResetAnimState() => isPlaying = false;

    protected override void OnFirstFrame()
    {
        // Each Bar records its rest position when it is constructed, so this must run while the
        // bars are in place.
        bars = [new(topBar, Vector2.UnitY), new(leftBar, -Vector2.UnitX), new(downBar, -Vector2.UnitY), new(rightBar, Vector2.UnitX)];
        EngineGameEvents.HomeTransition.AddListener(HomeTransition);
    }

    protected override void OnDestroyed() => EngineGameEvents.HomeTransition.RemoveListener(HomeTransition);

    private Sequence Slide(float distance, Ease ease)
    {
        State = TransitionState.Transitioning;
        var slide = new Sequence().WithTarget(Node);
        // A lower bar resting at -800 goes to -800 - 380 = -1180 on Hide, and a distance of 0
        // brings it back.
        foreach (var bar in bars)
            slide.Join(bar.Node.TweenAnchoredMove(bar.Rest + bar.Outward * distance, SlideSeconds).WithEase(ease));
        return slide;
    }

    private void Finish(TransitionState state, Action? onComplete)
    {
        // The flag and state are settled before the callback, so the callback may start the next
        // slide.
        ResetAnimState();
        State = state;
        onComplete?.Invoke();
    }

    private void SetBarsActive(bool isActive)
    {
        foreach (var bar in bars)
            bar.Node.SetActive(isActive);
    }

    private sealed record Bar(Node Node, Vector2 Outward)
    {
        public Vector2 Rest { get; } = Node.AnchoredPosition;
    }
}
