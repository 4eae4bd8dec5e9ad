namespace Homeward.Game.Rewards.FreeCoins;

/// <summary>A tab that slides in from the right edge of the screen to offer free coins, and out again, when the bus says so.</summary>
public sealed class FreeHintButton : Component
{
    private const float InitFreeCoinsBtnX = 60;
    private const float ShowDelay = 2;
    private const float HideDelay = 1;
    private const float SlideSeconds = 0.35f;
    private const float Width = 320;

    private Sequence? slide;

    private float HiddenX => InitFreeCoinsBtnX + Node.Size.X;

    /// <summary>Anchored to the right edge of its parent, and out of sight to begin with.</summary>
    public static Node Build(float y, Action onClick) => Kit.Panel(PanelStyle.Wood, Width, 150,
        Kit.Icon("coins", 110).At(-90, 8),
        Kit.Text(FreeCoinsParts.RewardText, TextStyle.Gold, 54).Sized(124, 74).At(28, 8),
        Kit.Icon("video", 76).At(-140, 62).Rotated(12))
        .Named(nameof(FreeHintButton)).Pivoted(Anchor.Right).At(Anchor.Right, InitFreeCoinsBtnX + Width, y)
        .Pressable(onClick).With(new FreeHintButton());

    protected override void OnFirstFrame()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.FREECOINS_VIDEO_LOADED, OnVideoLoaded);
        Reg.EventDispatcher.AddEventListener(AppEventType.SHOW_FREECOINS_BTN_ANIM, SlideIn);
        Reg.EventDispatcher.AddEventListener(AppEventType.HIDE_FREECOINS_BTN_ANIM, SlideOut);
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.FREECOINS_VIDEO_LOADED, OnVideoLoaded);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.SHOW_FREECOINS_BTN_ANIM, SlideIn);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.HIDE_FREECOINS_BTN_ANIM, SlideOut);
        slide?.Kill();
    }

    /// <summary>The tab looks the same whether or not a video is ready.</summary>
    private void OnVideoLoaded(AppEvent evt) { }

    private void SlideIn(AppEvent evt)
    {
        Node.AnchoredPosition = Node.AnchoredPosition with { X = HiddenX };
        Slide(InitFreeCoinsBtnX, ShowDelay, Ease.OutBack);
    }

    private void SlideOut(AppEvent evt) => Slide(HiddenX, HideDelay, Ease.InBack);

    private void Slide(float x, float delay, Ease ease)
    {
        slide?.Kill();
        slide = new Sequence().Unscaled().AppendInterval(delay).Append(Node.TweenAnchoredMoveX(x, SlideSeconds).WithEase(ease));
    }
}
