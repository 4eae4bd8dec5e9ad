/*
 * Runs the pause menu: it announces the pause, shows and stores the two sound switches, and
 * carries out Continue, Retry and Home. Retry and Home first offer an interstitial. The choice is
 * kept in clickType and runs either at once, when no ad is shown, or when the ad's close event
 * arrives. The listener for that event lives from OnEnabled to OnDisabled.
 */
using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The pause menu, with the music and sound switches. It stops the Daily clock while it is open.</summary>
public sealed partial class PauseDialog : Dialog
{
    /// <summary>The action that waits for an interstitial to close.</summary>
    public const int CLICK_HOME = 1;
    public const int CLICK_REPLAY = 2;

    private AnimatedButton continueBtn = null!;
    private AnimatedButton retryButton = null!;
    private Node musicCloseImg = null!;
    private Node soundCloseImg = null!;
    private Label levelTxt = null!;
    /// <summary>
    /// Both states are stored as 0 for on and 1 for off, so 1 - state flips them.
    /// </summary>
    private int musicState;
    private int soundState;

    /// <summary>What runs when the interstitial closes: <see cref="CLICK_HOME"/>, <see cref="CLICK_REPLAY"/>, or 0 for nothing.</summary>
    private int clickType;

    private static MainGameController Game => MainGameController.Current;

    /// <summary>
    /// The pause event goes out after the dialog has been asked for; CloseAndResume sends its
    /// counterpart.
    /// </summary>
    public static void ShowDialog()
    {
        DialogUtil.ShowDialog(nameof(PauseDialog));
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_PAUSE);
    }

    /// <summary>
    /// Reading the switches here also creates any missing preference, so a first run starts with
    /// both at 0, which is on.
    /// </summary>
    public override void Show()
    {
        base.Show();
        musicState = ReadSwitch(GameDefine.MUSIC_STATE);
        soundState = ReadSwitch(GameDefine.SOUND_STATE);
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
        // Unlike the Retry button, which goes through RetryLevels, this offers no interstitial and
        // resets from the close callback.
        PlayClick();
        Game.ReportGameOver();
        Close(Game.ResetGame);
    }

    protected override void OnEnabled()
    {
        // A Daily game can be neither continued nor retried from these buttons, which leaves Home
        // and the close button.
        if (GameDefine.GAME_TYPE == GameModeType.Daily)
        {
            Disable(continueBtn);
            Disable(retryButton);
        }

        Reg.EventDispatcher.AddEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);
    }

    /// <summary>
    /// Pairs with the listener added in OnEnabled; without it a closed dialog would still answer
    /// later interstitials.
    /// </summary>
    protected override void OnDisabled() =>
        Reg.EventDispatcher.RemoveEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);

    private static void PlayClick() => SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);

    /// <summary>Reads a stored switch, writing 0 for one that is missing.</summary>
    private static int ReadSwitch(string key)
    {
        if (!Preferences.HasKey(key))
            Preferences.SetInt(key, 0);
        return Preferences.GetInt(key);
    }

    /// <summary>
    /// Saves the board and the best score before the scene, and the game in it, are left.
    /// </summary>
    private static void LeaveForHome()
    {
        Game.SaveLevelData();
        Game.woodBuilder.SaveHigherScore();
        SceneNavigator.GoHome(TransitionType.Flash);
    }

    /// <summary>
    /// The marks follow SoundManager's flags, so this has to run after a toggle, not before.
    /// </summary>
    private void ShowSwitches()
    {
        musicCloseImg.SetActive(!SoundManager.isMusic);
        soundCloseImg.SetActive(!SoundManager.isSound);
    }

    private void MusicOnClick()
    {
        SoundManager.ToggleMusic();
        PlayClick();
        musicState = 1 - musicState;
        ShowSwitches();
        Preferences.SetInt(GameDefine.MUSIC_STATE, musicState);
    }

    private void SoundOnClick()
    {
        SoundManager.ToggleSound();
        PlayClick();
        // Flipped before the mute call, which reads the new value: 0 becomes 1, and 1 mutes the
        // overlay audio.
        soundState = 1 - soundState;
        OverlayAudio.SetMuted(soundState == 1);
        ShowSwitches();
        Preferences.SetInt(GameDefine.SOUND_STATE, soundState);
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

    private void GoHome() => OfferInterstitial(CLICK_HOME);

    private void RetryLevels()
    {
        PlayClick();
        OfferInterstitial(CLICK_REPLAY);
    }

    private void OfferInterstitial(int click)
    {
        // Set before the ad is requested, because the close event looks here for what to do. When
        // ShowAd returns false no event is awaited, and the action runs right away.
        clickType = click;
        if (!InterstialAdHelper.ShowAd(this))
            RunWaitingAction();
    }

    private void OnInterstitialClosed(AppEvent evt) => RunWaitingAction();

    /// <summary>Runs the waiting action once: a second close of an interstitial finds nothing waiting.</summary>
    private void RunWaitingAction()
    {
        var click = clickType;
        clickType = 0;
        if (click == CLICK_HOME)
            LeaveForHome();
        else if (click == CLICK_REPLAY)
            StartAgain();
    }

    private void StartAgain()
    {
        // Reported first, while the abandoned attempt is still the current game.
        Game.ReportGameOver();
        // Challenge resets its board in place, while the other modes load the game scene again.
        // The level retry is reported with its number, such as L_12 for level order 12.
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
