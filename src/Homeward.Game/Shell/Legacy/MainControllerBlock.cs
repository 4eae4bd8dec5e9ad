/*
 * Runs a start screen with level, challenge, shop and settings buttons. OnCreated prepares the
 * preferences and listens for scene transitions, OnEnabled connects the buttons and reads the
 * highest level, and OnFirstFrame writes that level on its button. Button and coin listeners last
 * while the component is enabled, transition listeners until it is destroyed. The play handlers
 * store the game mode before they navigate.
 */
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Shell.Settings;

namespace Homeward.Game.Shell.Legacy;

/// <summary>A plainer start screen than Home. Keep it out of the live scenes: its first run zeroes the best score.</summary>
public sealed partial class MainControllerBlock : Component
{
    private const float FadeInSeconds = 0.75f;
    private const float FadeOutSeconds = 0.5f;

    private AnimatedButton levelBtn = null!;
    private AnimatedButton startButton = null!;
    private AnimatedButton settingBtn = null!;
    private AnimatedButton rankButton = null!;
    private AnimatedButton coinBtn = null!;
    private Label levelBtnText = null!;
    private Label coinText = null!;
    private Node challengeEntryNew = null!;
    private Node energyContainer = null!;
    private AlphaGroup transitionCanvas = null!;
    private int curMaxLevel;
    /// <summary>
    /// Set by the first Play and not cleared again, so one instance starts the challenge at most
    /// once.
    /// </summary>
    private bool isPlayClick;

    /// <summary>
    /// Built afresh on each read. Removal in OnDisabled still matches because delegates with the
    /// same target and method are equal, so the handlers must stay named methods and not become
    /// lambdas.
    /// </summary>
    private (AnimatedButton Button, Action Handler)[] Connections =>
        [(startButton, Play), (coinBtn, OnShopClick), (settingBtn, OnSettingClick), (rankButton, OnRanKClick), (levelBtn, OnLevelClick)];

    public void UpdateCoin(int value) => coinText.Text = $"{value}";

    /// <summary>
    /// The sound comes before the check, so a repeated press still clicks but does not navigate
    /// twice.
    /// </summary>
    public void Play()
    {
        PlayClick();
        if (isPlayClick)
            return;

        isPlayClick = true;
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        SceneNavigator.GoBlockNormalGame(TransitionType.Flash);
    }

    public void OnLevelClick()
    {
        PlayClick();
        GameDefine.GAME_TYPE = GameModeType.Levels;
        // The level to play is passed on through the preferences, so it has to be written before
        // the navigation.
        Preferences.SetInt(GameDefine.CUR_MAIN_LEVEL, curMaxLevel);
        SceneNavigator.GoBlockGame();
    }

    public void OnShopClick()
    {
        PlayClick();
        BuyCoinsDialog.ShowDialog();
    }

    public void OnSettingClick()
    {
        PlayClick();
        SettingDialog.ShowDialog();
    }

    public void OnRanKClick() => PlayClick();

    public void OnLevelListClick()
    {
        PlayClick();
        SceneNavigator.GoHome(TransitionType.Flash);
    }

    protected override void OnCreated()
    {
        UpdateCoin(AccountRecord.Instance.Bills);
        ObjectPool.Instance.ClearPool();
        // Must come before EndFirstRun in OnEnabled, which clears the flag that this call tests;
        // the other way round, the first-run values would not be written.
        StartPreferences.BringUpToDate();
        ActionType.IntActionList();
        Reg.EventDispatcher.AddEventListener(AppEventType.TRANSITION_IN, TransitionIn);
        Reg.EventDispatcher.AddEventListener(AppEventType.TRANSITION_OUT, TransitionOut);
    }

    protected override void OnEnabled()
    {
        foreach (var (button, handler) in Connections)
            button.onClick.AddListener(handler);

        challengeEntryNew.SetActive(true);
        AccountRecord.Instance.BillChangedEvent.AddListener(UpdateCoin);
        // Without a stored value the highest level is 1, so a new player sees LEVEL 1. Both the
        // button's text and OnLevelClick use this field.
        curMaxLevel = Preferences.GetInt(GameDefine.CUR_MAIN_MAX_LEVEL, 1);
        OverlayAudio.SetMuted(false);
        StartPreferences.EndFirstRun();
        CountLoginOnce();
        // Hidden on every enabling, although the layout builds it.
        energyContainer.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        Reg.PlatformAPI.HidePlatformSplash();
        levelBtnText.Text = $"LEVEL {curMaxLevel}";
    }

    protected override void OnDisabled()
    {
        foreach (var (button, handler) in Connections)
            button.onClick.RemoveListener(handler);

        AccountRecord.Instance.BillChangedEvent.RemoveListener(UpdateCoin);
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.TRANSITION_IN, TransitionIn);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.TRANSITION_OUT, TransitionOut);
    }

    private static void PlayClick() => SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);

    /// <summary>
    /// Reg.IsLogin guards the count, so coming back to this screen does not log another login while
    /// the flag is set.
    /// </summary>
    private static void CountLoginOnce()
    {
        if (Reg.IsLogin)
            return;

        Reg.IsLogin = true;
        RemoteAnalytics.LogLoginCount();
        UserStrategy.RecordInterstialShowTime();
    }

    private void TransitionIn(AppEvent evt) => Fade(from: 0, to: 1, FadeInSeconds);

    private void TransitionOut(AppEvent evt) => Fade(from: 1, to: 0, FadeOutSeconds);

    /// <summary>
    /// Stops a running fade first, or two tweens would write the same alpha. Starting from a fixed
    /// value makes an interrupted fade jump to 0 or 1 before it runs.
    /// </summary>
    private void Fade(float from, float to, float seconds)
    {
        transitionCanvas.KillTweens();
        transitionCanvas.Alpha = from;
        transitionCanvas.TweenFade(to, seconds);
    }
}
