using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The pause menu, with the music and sound switches. It stops the Daily clock while it is open.</summary>
public sealed partial class PauseDialog : Dialog
{
    private AnimatedButton continueBtn = null!;
    private AnimatedButton retryButton = null!;
    private Node musicCloseImg = null!;
    private Node soundCloseImg = null!;
    private Label levelTxt = null!;
    private Action? afterInterstitial;

    private static MainGameController Game => MainGameController.Current;

    public static void ShowDialog()
    {
        DialogUtil.ShowDialog(nameof(PauseDialog));
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_PAUSE);
    }

    public override void Show()
    {
        base.Show();
        foreach (var key in new[] { GameDefine.MUSIC_STATE, GameDefine.SOUND_STATE }.Where(key => !Preferences.HasKey(key)))
            Preferences.SetInt(key, 0);

        ShowSwitches();
        levelTxt.Text = $"Level {AccountRecord.Instance.LevelOrder}";
    }

    public override bool HandleBackEvent()
    {
        Continue();
        return true;
    }

    public bool ShowQuitDialog() => false;

    /// <summary>Restarts in place, whatever the mode.</summary>
    public void Retry()
    {
        PlayClick();
        Game.ReportGameOver();
        Close(Game.ResetGame);
    }

    protected override void OnEnabled()
    {
        if (GameDefine.GAME_TYPE == GameModeType.Daily)
        {
            Disable(continueBtn);
            Disable(retryButton);
        }

        Reg.EventDispatcher.AddEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);
    }

    protected override void OnDisabled() =>
        Reg.EventDispatcher.RemoveEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);

    private static void PlayClick() => SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);

    /// <summary>Flips a stored switch between 0 and 1, and tells whether it is now 1.</summary>
    private static bool Flip(string key)
    {
        var isSet = Preferences.GetInt(key) == 0;
        Preferences.SetInt(key, isSet ? 1 : 0);
        return isSet;
    }

    private static void LeaveForHome()
    {
        Game.SaveLevelData();
        Game.woodBuilder.SaveHigherScore();
        SceneNavigator.GoHome(TransitionType.Flash);
    }

    private void ShowSwitches()
    {
        musicCloseImg.SetActive(!SoundManager.isMusic);
        soundCloseImg.SetActive(!SoundManager.isSound);
    }

    private void MusicOnClick()
    {
        SoundManager.ToggleMusic();
        PlayClick();
        Flip(GameDefine.MUSIC_STATE);
        ShowSwitches();
    }

    private void SoundOnClick()
    {
        SoundManager.ToggleSound();
        PlayClick();
        OverlayAudio.SetMuted(Flip(GameDefine.SOUND_STATE));
        ShowSwitches();
    }

    private void OnContinueClick()
    {
        PlayClick();
        Close();
    }

    private void Continue()
    {
        PlayClick();
        CloseAndResume();
    }

    private void GoHome() => OfferInterstitial(LeaveForHome);

    private void RetryLevels()
    {
        PlayClick();
        OfferInterstitial(StartAgain);
    }

    private void OfferInterstitial(Action then)
    {
        afterInterstitial = then;
        if (!InterstialAdHelper.ShowAd(this))
            RunWaitingAction();
    }

    private void OnInterstitialClosed(AppEvent evt) => RunWaitingAction();

    private void RunWaitingAction()
    {
        var action = afterInterstitial;
        afterInterstitial = null;
        action?.Invoke();
    }

    private void StartAgain()
    {
        Game.ReportGameOver();
        if (GameDefine.GAME_TYPE == GameModeType.Challenge)
        {
            Game.ResetGame();
            Reg.PlatformAPI.ReportRealTimeEvent("challenge", "retry", "");
        }
        else
        {
            Reg.PlatformAPI.ReportRealTimeEvent("level_mode_retry", $"L_{AccountRecord.Instance.LevelOrder}", "");
            SceneNavigator.GoBlockGame(TransitionType.Flash);
        }

        CloseAndResume();
    }

    private void CloseAndResume()
    {
        Close();
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_RESUME);
    }
}
