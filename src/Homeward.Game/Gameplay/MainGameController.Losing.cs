using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Gameplay.Revives;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Game.Gameplay;

// The end test, and each mode's road from a stuck board through its revive offers to its result.
partial class MainGameController
{
    private const int RevivesPerGame = 3;
    private const float ChallengeEndDelay = 1.5f;
    private const float ChallengeReviveTrayDelay = 0.2f;
    private const float LevelEndDelay = 0.4f;
    private const float LevelOfferDelay = 0.5f;
    private const float DailyEndDelay = 3;

    /// <summary>One token for each thing under way that may still win the game or free a cell.</summary>
    private readonly HashSet<object> endHolds = [];

    private bool isBombEndHeld;

    /// <summary>Levels: how often this game has ended.</summary>
    private int levelBackLifeTime;

    /// <summary>The game is lost, unless a revive follows.</summary>
    public bool isGameOver { get; private set; }

    /// <summary>Challenge: revives used in this game.</summary>
    public int backLifeNum { get; private set; }

    /// <summary>Levels: revives used in this game.</summary>
    public int reliveCount { get; private set; }

    /// <summary>Whether the last move has run its course: nothing is in the air, being dealt or waiting to be tested.</summary>
    public bool IsAtRest => IsSetUp && endHolds.Count == 0 && trayTest is null && !boardZone.IsPlacing;

    public bool WinOrOver() => isGameWin || isGameOver;

    /// <summary>Keeps the game from being lost until the returned action is called. The last release runs the end test.</summary>
    public Action HoldEnd()
    {
        var token = new object();
        endHolds.Add(token);
        return () =>
        {
            if (endHolds.Remove(token) && endHolds.Count == 0)
                ResumeHeldEnd();
        };
    }

    /// <summary>True when the tray holds pieces and none fits. Also marks the pieces, and tests the Daily score while one fits.</summary>
    public bool CheckGameEnd()
    {
        if (widgets.Count == 0 || isGameWin)
            return false;
        if (!boardZone.CheckWidgetCombine(widgets).Contains(true))
            return true;

        if (Mode == GameModeType.Daily)
            CheckDailyGoal();
        return false;
    }

    public void EndIfStuck()
    {
        // A piece on its way in has a test of its own to come, and so has a tray being dealt.
        if (!boardZone.IsPlacing && trayTest is null && CheckGameEnd())
            GameEnd();
    }

    /// <summary>No piece fits: starts the mode's lose road, unless something is still in the air.</summary>
    public void GameEnd()
    {
        if (WinOrOver() || endHolds.Count > 0)
            return;

        SetOver(true);
        if (Mode == GameModeType.Challenge)
            Timer.Schedule(ChallengeEndDelay, OfferChallengeRevive, this);
        else if (Mode == GameModeType.Levels)
            EndLevel();
        else
            EndDaily();
    }

    /// <summary>A bomb has gone off: play stops at once, and the level is lost unless what is in the air wins it.</summary>
    public void BombGameEnd()
    {
        if (WinOrOver())
            return;

        SetOver(true);
        isBombEndHeld = true;
        if (endHolds.Count == 0)
            ResumeHeldEnd();
    }

    /// <summary>Counts a Challenge revive.</summary>
    public void OnRevive()
    {
        levelBackLifeTime++;
        SetBackLifeNum(backLifeNum + 1);
        boardZone.SetIsDieState(false);
    }

    private void ResumeHeldEnd()
    {
        if (isBombEndHeld)
        {
            isBombEndHeld = false;
            SoundHelper.PlaySoundEffect(SoundConstants.Lose_Game);
            LoseLevel();
        }
        else
        {
            EndIfStuck();
        }
    }

    /// <summary>Runs a step after a delay, and lets no end come before it.</summary>
    private void ScheduleBeforeEnd(float delay, Action step)
    {
        var release = HoldEnd();
        Timer.Schedule(delay, () =>
        {
            step();
            release();
        }, this);
    }

    /// <summary>Drops the end of the last game, whether it has come or is still to come.</summary>
    private void ForgetEnd()
    {
        StopRoutines();
        endHolds.Clear();
        (trayTest, isBombEndHeld) = (null, false);
        SetOver(false);
    }

    private void SetOver(bool isOver) => (isGameOver, curState) = (isOver, isOver ? GameState.Fail : GameState.None);

    private void SetBackLifeNum(int count)
    {
        backLifeNum = count;
        Preferences.SetInt(BackLifeTimeKey, count);
    }

    /// <summary>Goes on playing with a tray of simple pieces.</summary>
    private void Revive(float trayDelay)
    {
        OverlayAudio.SetMuted(false);
        SetOver(false);
        RemoveAndAddBottomWidget(trayDelay, 0, isSimple: true, isPlaySound: true);
    }

    private void OfferChallengeRevive()
    {
        var isOffered = backLifeNum < RevivesPerGame || TestHelper.IsEnergyEnable();
        SetBackLifeNum(isOffered ? backLifeNum : 0);
        if (isOffered)
            GameOverAdDialog.ShowDialog(woodBuilder.Score, onRefuse: LoseChallenge, onRevive: () => Revive(ChallengeReviveTrayDelay));
        else
            LoseChallenge();
    }

    private void LoseChallenge()
    {
        boardZone.OnGameOver(ShowChallengeResult);
        FirebaseAnalyticsUtil.RecordUserBehavior("level_up_challenge", AnalyticLabel.Join(woodBuilder.Score, WoodBuilder.StoredBest));
    }

    private void ShowChallengeResult()
    {
        if (woodBuilder.Score > WoodBuilder.StoredBest)
            NewRecordDialog.ShowDialog(ShowGameEnd);
        else
            ShowGameEnd();
    }

    private void ShowGameEnd()
    {
        DeleteLevelData();
        SaveHigherScore();
        LoseDialog.ShowDialog(woodBuilder.Score);
    }

    private void EndLevel()
    {
        LevelProgress.RecordLoss();
        if (++levelBackLifeTime <= RevivesPerGame)
            Timer.Schedule(LevelEndDelay + LevelOfferDelay, OfferLevelRevive, this);
        else
            Timer.Schedule(LevelEndDelay, LoseLevel, this);
    }

    private void OfferLevelRevive() => LevelBackLifeDialog.ShowDialog(
        levelInfo, reliveCount, onRefuse: LoseLevel, onRevive: ReviveLevel, levelBackLifeTime,
        hardLevel: levelInfo.IsContainsTarget(BlockType.ColorChange));

    private void ReviveLevel()
    {
        reliveCount++;
        Revive(trayDelay: 0);
    }

    private void LoseLevel() => boardZone.OnGameOver(() => GameLoseDialog.ShowDialog(
        levelInfo, mainGameBottomUI.BackoutCount, mainGameBottomUI.RefreshCount, mainGameUIController.CoinCount, reliveCount));

    private void EndDaily()
    {
        mainGameUIController.PlayLoseEffect(false);
        Timer.Schedule(DailyEndDelay,
            () => DailyChallengeDialog.ShowDialog(false, woodBuilder.Score, DailyFailure.OutOfMoves, false), this);
    }
}
