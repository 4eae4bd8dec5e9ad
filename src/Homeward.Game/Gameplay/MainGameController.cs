/*
 * Drives the game scene. OnCreated registers the controller in Scope, and the first frame builds
 * the level, director and board through InitLevel, then shows the score, deals the tray and
 * reports the start. ResetGame restarts on the same level data without going through InitLevel
 * again. Pause, focus and quit events end in SaveOrDeleteBoard, which writes or clears a board in
 * Challenge mode only. Mode, read from GameDefine.GAME_TYPE, chooses the path in most of these
 * steps.
 */
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Game.Gameplay;

/// <summary>Runs one game, in any mode, from its set-up until the player wins, loses or leaves.</summary>
public sealed partial class MainGameController : SceneBaseController
{
    public const string NeedGuideKey = "NeedGuide";
    public const string BackLifeTimeKey = "BackLifeTime";
    public const string FirstWatchAdKey = "FirstWatchAD";

    private const float DailyGoalDialogDelay = 0.6f;

    /// <summary>The first tray waits for the goals to be announced.</summary>
    private const float FirstTrayDelay = 2.5f;

    private const int ChallengeBackLifeTime = 100;

    /// <summary>The controller of the game scene that is open, if one is.</summary>
    public static MainGameController? Instance => Scope.Find<MainGameController>() is { IsAlive: true } game ? game : null;

    /// <summary>The controller, for code that only ever runs inside a game scene.</summary>
    public static MainGameController Current => Instance ?? throw new InvalidOperationException("No game scene is open.");

    /// <summary>
    /// Null until InitLevel runs on the first frame, in spite of its type, as is levelInfo. The
    /// widgets property reads through it, so check IsSetUp before using either from code that may
    /// run earlier.
    /// </summary>
    public GameDirector director { get; private set; } = null!;

    public LevelInfo levelInfo { get; private set; } = null!;

    public GameModel gameModel => boardZone.gameMode;

    /// <summary>The number of the level being played; one more once it is won.</summary>
    public int curLevel { get; private set; } = 1;

    /// <summary>
    /// SaveOrDeleteBoard reads this: Fail deletes the stored Challenge board, and any other state
    /// saves it.
    /// </summary>
    public GameState curState { get; private set; }

    /// <summary>The Challenge tutorial deals in place of the dealer; the guide clears this when it ends.</summary>
    public bool needGuide4Challenge { get; set; }

    public List<WoodenBlock> allBlock => boardZone.allBlock;

    public List<Wood> allPlaceHolderWood => boardZone.AllPlaceHolderWood;

    /// <summary>The pieces in hand.</summary>
    public List<WoodenWidget> widgets => director.BuilderLogistic.Widgets;

    /// <summary>Whether the first frame has set the level up.</summary>
    public bool IsSetUp { get; private set; }

    private static GameModeType Mode => GameDefine.GAME_TYPE;

    /// <summary>The back key only closes dialogs here.</summary>
    public override void HandleBackEvent()
    {
    }

    /// <summary>Starts a new game in the same screen.</summary>
    public void ResetGame()
    {
        // Stored first, while woodBuilder still holds the score of the game that is ending;
        // woodBuilder.ResetGame comes later.
        SaveHigherScore();
        ForgetEnd();
        SetBackLifeNum(0);
        if (Mode == GameModeType.Challenge)
            mainGameUIController.CreateNewTrophy(false);
        boardZone.Reset();
        woodBuilder.ResetGame();
        woodBuilder.RemoveAllWidget();
        ShowScoreAndBest();
        director.BuilderLogistic.ClearWidget();
        // The restart deals after 0.2 instead of FirstTrayDelay, because no goals are announced
        // again. The old pieces have to be cleared before this call.
        InitBottomWidget(0.2f, isFirst: false, isPlayConveyorLineSound: true);
        UserStrategy.StartNewRound();
        PreloadLoadAd();
        OnChangeWidget(false);
        // Puts the refresh price back to its starting value and switches the rotate mode off; the
        // bar's RefreshCount keeps counting across restarts.
        mainGameBottomUI.Init();
    }

    public void SaveLevelData()
    {
        // In the other modes this does nothing, so callers such as the prop bar need not check the
        // mode first. The record holds the blocks, the score, the pieces in hand and the game
        // model.
        if (Mode == GameModeType.Challenge)
            GameDataSave.SaveChallengeData(allBlock, woodBuilder.Score, widgets.Select(widget => widget.ToRecord()), gameModel);
    }

    public void DeleteLevelData()
    {
        if (Mode == GameModeType.Challenge)
            GameDataSave.DataClear(gameModel);
    }

    public void SaveHigherScore() => woodBuilder.SaveHigherScore();

    public void ClearEliminateBlocks() => woodBuilder.ClearEliminateBlocks();

    public void ReportGameOver()
    {
        Reg.PlatformAPI.ReportRealTimeEvent("game_over", AnalyticLabel.Join(woodBuilder.Score), UserDataBlock.Instance.GetBasicInfo());
    }

    /// <summary>The game shows no banner ads.</summary>
    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // From here on Instance and Current can find this controller, although levelInfo and
        // director are still unset until the first frame.
        Scope.Set(this);
    }

    protected override void OnFirstFrame()
    {
        AnalyticHelper.ReportLevelEvent("level_start");
        ObjectPool.Instance.ClearPool();
        // Has to precede the steps below: the score display needs woodBuilder set up, the tray
        // needs the director, and both the ad preload and the start report read curLevel.
        InitLevel();
        ShowScoreAndBest();
        DealFirstTray();
        mainGameUIController.ChangeMidImage(gameModel);
        UserStrategy.StartNewRound();
        PreloadLoadAd();
        ReportStart();
    }

    protected override void OnAppPause(bool paused)
    {
        // Runs before the save, so the board is written as this call leaves it. The paused flag is
        // not read, so going to the background and coming back do the same work.
        ClearEliminateBlocks();
        SaveOrDeleteBoard();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        ClearEliminateBlocks();
        if (hasFocus)
            ContinueGuide();
        else
            PauseGuide();

        SaveOrDeleteBoard();
    }

    protected override void OnAppQuit()
    {
        SaveOrDeleteBoard();
        SaveHigherScore();
    }

    private void InitLevel()
    {
        // The order matters: the director takes its width from levelInfo, and woodBuilder and
        // boardZone are both given the finished director.
        levelInfo = new InitLevelHelper().levelInfo;
        curLevel = levelInfo.curLevel;
        director = new GameDirector(levelInfo.LevelWidth);
        woodBuilder.Setup(director, levelInfo);
        boardZone.Init(levelInfo, director);
        // Opens the way for SaveOrDeleteBoard, now that boardZone, which supplies the blocks and
        // the game model for a save, has been initialised.
        IsSetUp = true;
        // The last branch takes every mode other than Levels and Challenge, and treats it as the
        // daily challenge.
        if (Mode == GameModeType.Levels)
            SetUpLevel();
        else if (Mode == GameModeType.Challenge)
            SetUpChallenge();
        else
            Timer.Schedule(DailyGoalDialogDelay, AnnounceDailyGoal, this);

        // A level with a bomb goal starts with one tray of peace.
        woodBuilder.Setup(targetRemove: Mode == GameModeType.Levels && levelInfo.IsContainsTarget(BlockType.TimerBomb) ? 2 : 0);
        guidePanel.Init(levelInfo, director, woodBuilder);
    }

    private void SetUpLevel()
    {
        boardZone.LoadLevelPresetBlocks();
        LevelGoalsDialog.ShowDialog(levelInfo, ShowLevelGuide);
        mainGameUIController.InitLevelGoalData(levelInfo);
        Preferences.SetInt(FirstWatchAdKey, 0);
        // ResetGame does not come through here, so a restart in the same screen does not add this
        // handler a second time.
        if (levelInfo.IsElementContains(BlockType.SpecialBlock))
            OnWidgetFall += boardZone.TryShowSpecialBlock;
    }

    private void SetUpChallenge()
    {
        // A missing key counts as 1, so a new player gets the guide. The props are then locked and
        // no preset blocks are loaded; otherwise the preset is loaded with guideId -1.
        needGuide4Challenge = Preferences.GetInt(NeedGuideKey, 1) == 1;
        levelBackLifeTime = ChallengeBackLifeTime;
        if (needGuide4Challenge)
            SetPropsInteractable(false);
        else
            boardZone.LoadChallengePresetBlocks(guideId: -1);
    }

    private static void AnnounceDailyGoal() => DailyChallengeGoalDialog.ShowDialog(() => { });

    private void DealFirstTray()
    {
        // When the rename dialog is shown, the tray is dealt from its callback, so OnFirstFrame
        // goes on without waiting for any pieces. Otherwise Challenge deals with delay 0, as it
        // announces no goals, and the other modes wait 2.5.
        if (Mode == GameModeType.Challenge && Preferences.GetInt(GameDefine.IS_RENAME) == 0)
            RenameDialog.ShowDialog(() => InitBottomWidget(0, isFirst: false, isPlayConveyorLineSound: false));
        else
            InitBottomWidget(Mode == GameModeType.Challenge ? 0 : FirstTrayDelay, isFirst: true, isPlayConveyorLineSound: false);
    }

    private void ShowScoreAndBest() => mainGameUIController.UpdateScore(woodBuilder.Score, woodBuilder.HigherScore);

    private void PreloadLoadAd()
    {
        AppRewardAd.Revive.LoadAd();
        AndroidAdBridge.Instance.LoadAd(AdViewId.LevelClear);
        // Level 1 never preloads an interstitial here, whatever UserStrategy would answer.
        if (curLevel > 1 && UserStrategy.ShouldShowInterstialAd(curLevel))
            AppInterstialAd.LoadAd(AdViewId.Interstitial);
    }

    private void ReportStart()
    {
        if (Mode == GameModeType.Challenge)
        {
            FirebaseAnalyticsUtil.RecordUserBehavior("level_start_challenge");
            RemoteAnalytics.LogChallenge();
        }
        else if (Mode == GameModeType.Levels)
        {
            // D4 pads the number to four digits, so level 7 is reported as "L0007_0007".
            var action = Invariant($"L{curLevel:D4}_{curLevel:D4}");
            Reg.PlatformAPI.ReportRealTimeEvent(GameDefine.LEVEL_MODE_ENTER, action, "");
            FirebaseAnalyticsUtil.RecordUserBehavior("level_start_common");
            RemoteAnalytics.OnPlayLevel();
        }
    }

    private void SaveOrDeleteBoard()
    {
        // Pause, focus or quit can arrive before the first frame, when there is no initialised
        // board to save.
        if (!IsSetUp)
            return;

        // A lost board is deleted so that it cannot be resumed.
        if (curState == GameState.Fail)
            DeleteLevelData();
        else
            SaveLevelData();
    }
}
