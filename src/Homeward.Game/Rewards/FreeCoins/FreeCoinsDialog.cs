/*
 * Leads from the offer to a video by one of two paths. If an ad is ready, a click shows it and
 * closes the dialog. Otherwise the click requests one and puts the button into its waiting state,
 * and the loaded event later finishes the job. The coins are not credited here; the dialog only
 * asks VideoController for the video.
 */
namespace Homeward.Game.Rewards.FreeCoins;

/// <summary>Offers coins for a video. If none is ready it asks for one and shows it as soon as it has loaded.</summary>
public sealed partial class FreeCoinsDialog : Dialog
{
    /// <summary>
    /// Set to true whenever the dialog opens, then to the opposite of the "Don't show again" tick
    /// when a ready video is watched.
    /// </summary>
    public const string ShowAgainKey = "is_clue_free_coin_show";

    private AnimatedButton watchButton = null!;
    private Node loading = null!;
    private Node buttonText = null!;
    private Label coinsText = null!;
    private Toggle toggle = null!;
    /// <summary>
    /// True only between a click that found no ad and the arrival of the video, so a video loaded
    /// without such a click does not start by itself.
    /// </summary>
    private bool canAutoShowAd;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(FreeCoinsDialog));

    public override void Show()
    {
        base.Show();
        Reg.EventDispatcher.AddEventListener(AppEventType.FREECOINS_VIDEO_LOADED, OnVideoLoaded);
        CPlayerPrefs.SetBool(ShowAgainKey, true);
        coinsText.Text = FreeCoinsParts.RewardText;
        FirebaseAnalyticsUtil.RecordUserBehavior("freecoins_show");
        FreeCoinsParts.Report("freecoins_show");
    }

    /// <summary>
    /// Pairs with the listener added in Show, so that later load events do not reach a destroyed
    /// dialog.
    /// </summary>
    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.FREECOINS_VIDEO_LOADED, OnVideoLoaded);

    private static void SlideButtonAway() => Reg.EventDispatcher.DispatchEvent(AppEventType.HIDE_FREECOINS_BTN_ANIM);

    private void OnWatchClick()
    {
        // Asked once and kept, so that the log below names the path that was really taken.
        var isReady = AndroidAdBridge.Instance.IsAdLoadedWhenShow(AdViewId.FreeCoins);
        if (isReady)
            WatchNow();
        else
            WaitForVideo();

        AnalyticHelper.LogAdChestTest(isReady ? "freecoins_video" : "freecoins_no_ad");
        SlideButtonAway();
    }

    private void WatchNow()
    {
        ShowVideoAndClose();
        FreeCoinsParts.Report("freecoins_watch");
        FirebaseAnalyticsUtil.RecordUserBehavior("Play_freehint_watch_ad");
        CPlayerPrefs.SetBool(ShowAgainKey, !toggle.IsOn);
        VideoChestManager.RecordFreeHintAdVideoCnt();
        UserBehaviour.Instance.RecordWacthVideoCnt(AccountRecord.Instance.LevelOrder, NewGameMode.Base);
    }

    private void WaitForVideo()
    {
        // This shows nothing yet, but the news of a loaded video names the source that asked last, and that has to be this one.
        VideoController.Instance.TryLookVideo(VideoSource.FreeCoins);
        AndroidAdBridge.Instance.LoadAd(AdViewId.FreeCoins);
        SetWaiting(true);
        FreeCoinsParts.Report("freecoins_videoload");
        FirebaseAnalyticsUtil.RecordUserBehavior("Play_freehint_no_ad");
    }

    private void OnVideoLoaded(AppEvent evt)
    {
        // The event is shared by several video sources, so one meant for another source is
        // ignored. A dialog that the player is already closing must not start a video either.
        if (!canAutoShowAd || IsClosing || evt.GetValue<VideoSource>() != VideoSource.FreeCoins)
            return;

        SetWaiting(false);
        ShowVideoAndClose();
    }

    private void ShowVideoAndClose()
    {
        VideoController.Instance.TryLookVideo(VideoSource.FreeCoins);
        if (TestHelper.IsAdLimitMode())
            SlideButtonAway();
        Close();
    }

    /// <summary>
    /// Blocks the button during the wait, which keeps a second click from requesting another ad.
    /// </summary>
    private void SetWaiting(bool isWaiting)
    {
        canAutoShowAd = isWaiting;
        watchButton.interactable = !isWaiting;
        loading.SetActive(isWaiting);
        buttonText.SetActive(!isWaiting);
    }

    private void OnCloseClick()
    {
        Close();
        FirebaseAnalyticsUtil.RecordUserBehavior("Play_freehint_close");
        FreeCoinsParts.Report("freecoins_close");
    }
}
