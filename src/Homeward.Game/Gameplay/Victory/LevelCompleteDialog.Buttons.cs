/*
 * Runs the end of the dialog from the moment its buttons appear to the player's choice.
 * SetAdStatus decides whether a video is offered, and ShowButtons then pops up either the next
 * button or the video button followed by a delayed continue button. Every accepted choice passes
 * through TakeChoice, which locks the controls. GoOn leads to the progress animation, by way of
 * the coin payout if a video was rewarded. The video's outcome arrives through events: the reward
 * only sets a flag, and closing acts on it.
 */
namespace Homeward.Game.Gameplay.Victory;

// The player's one choice: go on, or first watch a video for coins.
partial class LevelCompleteDialog
{
    private const float ButtonHideSeconds = 0.1f;
    private const float ContinueDelay = 1;
    private const float ContinueShowSeconds = 0.5f;
    private const float PauseAfterCoins = 1;

    /// <summary>After this long the continue button returns beneath the video, in case its closing is never reported.</summary>
    private const float VideoPatience = 10;

    private Sequence? nextButtonSequence;
    private Routine? videoTimeout;
    private bool isVideoOffered;
    private bool isAdRewarded;
    /// <summary>
    /// True from the start of the video until it is reported closed or the player goes on without
    /// that report.
    /// </summary>
    private bool isWatching;
    private int videoReward;

    /// <summary>Clicks are reported a little late, so two buttons can both be on their way; only the first counts.</summary>
    private bool hasChosen;

    private static bool IsVideoReady => AndroidAdBridge.Instance.IsAdLoadedWhenShow(AdViewId.LevelClear);

    public void OnNextClick() => GoOn();

    public void OnContinueClicked()
    {
        GoOn();
        ReportOffer("click_continue");
    }

    public void OnWatchAdClicked()
    {
        // A video that is not ready costs the player nothing: the choice stays open and the
        // buttons keep working.
        if (!IsVideoReady)
            TipController.instance.ShowTip("ad not ready!");
        else if (TakeChoice())
            WatchVideo();

        ReportOffer("click_adbtn");
    }

    /// <summary>The offer is settled when the screen opens, so a video that loads later changes nothing.</summary>
    public void AdLoaded()
    {
    }

    private static void ReportOffer(string action) => AnalyticHelper.ReportEvent("level_clear", action, "DoubleCoins");

    private void SetAdStatus()
    {
        var isShowAdBtn = UserStrategy.ShouldShowLevelClearAd(dialogContext.currentLevel);
        // Needs both a loaded video and the strategy's consent for this level. Just one of the two
        // button groups is then active.
        isVideoOffered = IsVideoReady && isShowAdBtn;
        nextBtnRect.SetActive(!isVideoOffered);
        watchAdBtnRect.SetActive(isVideoOffered);
        if (isVideoOffered)
        {
            ReportOffer("show_adbtn");
            ReportOffer("adbtn_fill");
        }

        SetVideoButtonType();
    }

    private void SetVideoButtonType()
    {
        // Kept in a field so that the amount on the button is the amount paid out later.
        videoReward = UserStrategy.GetLevelClearRewardCount();
        coinText.Text = Invariant($"Get      {videoReward}");
    }

    private void RegAdsEvents()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.LEVEL_CLEAR_VIDEO_LOADED, OnLevelClearLoaded);
        Reg.EventDispatcher.AddEventListener(AppEventType.LEVEL_CLEAR_VIDEO_REWARDED, OnLevelClearRewarded);
        Reg.EventDispatcher.AddEventListener(AppEventType.LEVEL_CLEAR_VIDEO_CLOSED, OnLevelClearClosed);
    }

    private void RemoveAdsEvents()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LEVEL_CLEAR_VIDEO_LOADED, OnLevelClearLoaded);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LEVEL_CLEAR_VIDEO_REWARDED, OnLevelClearRewarded);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LEVEL_CLEAR_VIDEO_CLOSED, OnLevelClearClosed);
    }

    private void ShowButtons()
    {
        if (isVideoOffered)
            WatchAdAnim();
        else
            NextButtonAnim();
    }

    private void NextButtonAnim() => PopUp(nextButton, nextButtonParticle, () => SetNextBtnTxt(0));

    private void WatchAdAnim() => PopUp(watchVideoBtn, videoImageParticle, null)
        .AppendInterval(ContinueDelay)
        .Append(continueButton.Node.TweenScale(1, ContinueShowSeconds));

    private Sequence PopUp(AnimatedButton button, ParticleEffect burst, Action? onBurst)
    {
        button.Node.SetScale(1);
        // Stored so that TakeChoice can kill it. WatchAdAnim appends the continue button to this
        // same sequence, so an early click on the video button also cancels that button's arrival.
        return nextButtonSequence = TweenUtil.DoShake(button.Node, () =>
        {
            SoundManager.WinBtnShake();
            burst.Play();
            onBurst?.Invoke();
            winStarAnim.PlayBreatheAnimation();
        }).WithTarget(Node);
    }

    /// <summary>Stills every control. False when the choice has been made already.</summary>
    private bool TakeChoice()
    {
        if (hasChosen)
            return false;

        hasChosen = true;
        nextButtonSequence?.Kill();
        buyCoinsBar.CloseInteractable();
        foreach (var button in Buttons)
        {
            // Ends tweens still running on the buttons, so they cannot work against the hiding
            // that follows.
            button.Node.KillTweens();
            button.interactable = false;
        }
        return true;
    }

    private void GoOn()
    {
        if (!TakeChoice())
            return;

        // A closing reported after this point is ignored by AdClosed, so the dialog cannot go on
        // twice.
        isWatching = false;
        // Also reached from the continue button, so a reward is paid even if the video's closing
        // was never reported.
        if (isAdRewarded)
            PlayAddDiamondsAnim();
        else
            RecodeProAnimation();
    }

    private void HideButtons()
    {
        foreach (var button in Buttons)
            button.Node.TweenScale(0, ButtonHideSeconds);
    }

    private void WatchVideo()
    {
        (isWatching, isAdRewarded) = (true, false);
        HideButtons();
        // After 10 seconds the continue button comes back, though isWatching stays true, so a late
        // closing is still handled.
        videoTimeout = Timer.Schedule(VideoPatience, BringContinueBack, this);
        VideoController.Instance.TryLookVideo(VideoSource.LevelClear);
        FirebaseAnalyticsUtil.RecordUserBehavior("Finish_double_click");
    }

    private void OnLevelClearLoaded(AppEvent evt) => AdLoaded();

    private void OnLevelClearRewarded(AppEvent evt)
    {
        AdRewarded();
        Reg.PlatformAPI.RecordFbAppEvent("fb_mobile_double_reward");
    }

    private void OnLevelClearClosed(AppEvent evt) => AdClosed();

    private void AdRewarded()
    {
        isAdRewarded = true;
        HideAdButton();
        ReportOffer("ad_rewarded");
        FirebaseAnalyticsUtil.SendEvent("reward_clk", "");
    }

    private void HideAdButton() => watchVideoBtn.Node.SetActive(false);

    private void AdClosed()
    {
        // Only a video started here and not yet left behind counts; other closing events are
        // dropped.
        if (!isWatching)
            return;

        (isWatching, hasChosen) = (false, false);
        videoTimeout?.Stop();
        // GoOn works only because hasChosen was cleared above; otherwise TakeChoice would refuse
        // and the dialog would stand still.
        if (isAdRewarded)
            GoOn();
        else
            BringContinueBack();
    }

    private void BringContinueBack()
    {
        // Reopens the choice that WatchVideo used up; without this the continue button would show
        // but its click would do nothing.
        hasChosen = false;
        continueButton.interactable = true;
        // Stops the tween of HideButtons, which may still be shrinking the button to 0.
        continueButton.Node.KillTweens();
        continueButton.Node.TweenScale(1, ContinueShowSeconds);
    }

    private void PlayAddDiamondsAnim()
    {
        // From here on no further video event can change the reward flag or the buttons.
        RemoveAdsEvents();
        HideButtons();
        // The coins are credited before their flight is shown. The progress animation starts one
        // second after the flight reports its end.
        AccountRecord.Instance.AddBills(videoReward, isRadio: false, "double_reward", playAnim: false);
        CollectCoinLeader.Show(
            buyCoinsBar, buyCoinsBar.coinTarget, videoReward, () => Timer.Schedule(PauseAfterCoins, RecodeProAnimation, this));
    }
}
