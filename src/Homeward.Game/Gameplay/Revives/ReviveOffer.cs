/*
 * Carries a revive offer from its opening to one outcome, held in the decision field. Show starts
 * the entrance, listens to the video and loads one if needed; the three buttons then lead to
 * Refuse, Pay or OnWatchClick, each gated by AcceptClick. Paying settles the offer at once,
 * refusing may first wait for an interstitial to close, and watching counts only when the video
 * has been rewarded and then closed. Subclasses supply Watch and the reactions to each outcome.
 */
using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Revives;

/// <summary>An offer to go on with a lost game, for coins or for a video. The player's first decision is the only one.</summary>
public abstract partial class ReviveOffer<T> : Dialog<T> where T : ReviveOfferContext
{
    protected const int Price = 100;

    private const float SlideSeconds = 1;
    private const float BackdropAlpha = 0.7f;
    private const float FadeSeconds = 0.3f;
    private const float PayButtonDelay = 1.5f;

    private AnimatedButton usermoney = null!;
    private Node videoLoading = null!;
    private Node vidioImage = null!;
    private Decision decision;

    private enum Decision
    {
        None,
        Refused,
        Paid,
        Watched,
    }

    protected static AppRewardAd Video => AppRewardAd.Revive;

    protected AnimatedButton watchButton { get; private set; } = null!;

    protected abstract bool IsVideoReady { get; }

    /// <summary>
    /// A dialog that is already closing takes no decision either, even if none was recorded.
    /// </summary>
    private bool IsUndecided => decision == Decision.None && !IsClosing;

    public override void Show()
    {
        base.Show();
        panel.TweenLocalMoveX(0, SlideSeconds).WithEase(Ease.OutQuart);
        background?.TweenFade(BackdropAlpha, FadeSeconds);
        Timer.Schedule(PayButtonDelay, RevealPayButton, this);

        // The listeners go on before LoadAd, so that a load which finishes at once is still heard.
        // OnDisabled takes them off again.
        Video.OnVideoLoaded.AddListener(OnVideoLoaded);
        Video.OnVideoRewarded.AddListener(OnVideoRewarded);
        Video.OnVideoClosed.AddListener(OnVideoClosed);
        if (!IsVideoReady)
            Video.LoadAd();
        ShowVideoMarker(IsVideoReady);
    }

    /// <summary>The key refuses, as merely closing the offer would leave the game neither lost nor running.</summary>
    public override bool HandleBackEvent()
    {
        Refuse();
        return true;
    }

    /// <summary>
    /// Called for an accepted tap on the video button. The offer is still undecided here, as a tap
    /// alone earns nothing.
    /// </summary>
    protected abstract void Watch();

    protected abstract void OnVideoSkipped();

    protected abstract void OnCoinsLacking();

    /// <summary>Runs after the revive callback of a paid revive.</summary>
    protected abstract void OnPaid();

    /// <summary>
    /// Runs as the closing callback after a rewarded video. An override that adds to the revive
    /// should call the base, which resumes the game.
    /// </summary>
    protected virtual void ReviveByVideo() => dialogContext.backLifeCallBack();

    protected virtual void OnVideoLoaded()
    {
        watchButton.Node.SetActive(true);
        ShowVideoMarker(isReady: true);
    }

    protected void ShowVideoMarker(bool isReady)
    {
        videoLoading.SetActive(!isReady);
        vidioImage.SetActive(isReady);
    }

    protected override void OnEnabled()
    {
        OverlayAudio.SetMuted(true);
        Reg.EventDispatcher.AddEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);
    }

    protected override void OnDisabled()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);
        Video.OnVideoLoaded.RemoveListener(OnVideoLoaded);
        Video.OnVideoRewarded.RemoveListener(OnVideoRewarded);
        Video.OnVideoClosed.RemoveListener(OnVideoClosed);
    }

    private void RevealPayButton()
    {
        usermoney.Node.TweenFade(1, FadeSeconds);
        usermoney.interactable = true;
    }

    /// <summary>Sounds a button's click, unless the offer is decided and the click counts for nothing.</summary>
    private bool AcceptClick()
    {
        if (IsUndecided)
            SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        return IsUndecided;
    }

    private void Refuse()
    {
        if (!AcceptClick())
            return;

        // Set before the ad is tried, so that further taps are ignored while it shows. If an ad
        // does show, OnInterstitialClosed closes the offer; otherwise it closes here.
        decision = Decision.Refused;
        if (!InterstialAdHelper.ShowAd(this))
            Close(dialogContext.closeCallBack);
    }

    private void OnInterstitialClosed(AppEvent evt)
    {
        // After a payment or a rewarded video, the close of an interstitial must not run the
        // refusal callback.
        if (decision is Decision.None or Decision.Refused)
            Close(dialogContext.closeCallBack);
    }

    private void Pay()
    {
        if (!AcceptClick())
            return;

        // Exactly 100 coins are enough. With fewer, the decision stays None, so the player can buy
        // coins and tap again.
        if (AccountRecord.Instance.Bills < Price)
        {
            BuyCoinsDialog.ShowDialog();
            OnCoinsLacking();
            return;
        }

        decision = Decision.Paid;
        AccountRecord.Instance.ReduceBills(Price);
        dialogContext.backLifeCallBack();
        OnPaid();
        Node.Destroy();
    }

    private void OnWatchClick()
    {
        if (AcceptClick())
            Watch();
    }

    private void OnVideoRewarded()
    {
        // Only records the reward. The revive waits for OnVideoClosed, so the game doesn't resume
        // under the video.
        if (IsUndecided)
            decision = Decision.Watched;
    }

    private void OnVideoClosed()
    {
        if (decision == Decision.Watched)
            Close(ReviveByVideo);
        else
            OnVideoSkipped();
    }
}
