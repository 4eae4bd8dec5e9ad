using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The level-lost dialog of Levels mode, which lists the goals still open.</summary>
public sealed partial class GameLoseDialog : Dialog<GameLoseDialogContext>
{
    private const float RetryDelay = 0.1f;

    private Label levelTxt = null!;
    private Node goalGroup = null!;

    public static void ShowDialog(LevelInfo levelInfo, int backoutUsedCount, int refreshUsedCount, int rewardCoinCount, int reliveCount)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.GameFail);
        DialogUtil.ShowDialogWithContext(nameof(GameLoseDialog), new GameLoseDialogContext
        {
            levelInfo = levelInfo,
            backoutUsedCount = backoutUsedCount,
            refreshUsedCount = refreshUsedCount,
            rewardCoinCount = rewardCoinCount,
            reliveCount = reliveCount,
        });
    }

    public override void Show()
    {
        base.Show();
        levelTxt.Text = $"Level {AccountRecord.Instance.LevelOrder}";
        foreach (var goal in dialogContext.levelInfo.LevelGoals.Where(goal => !goal.IsComplete()))
            GoalEntries.AddCard(GoalEntries.UnmetPath, goalGroup, goal, goal.total - goal.currentCount);

        ReportLoss();
    }

    public override bool HandleBackEvent()
    {
        GoHome();
        return true;
    }

    private static void GoHome() => SceneNavigator.GoHome(TransitionType.Flash);

    // WIRE LevelDialog: Close(LevelDialog.ShowDialog)
    private void OnClose() => Close(GoHome);

    private void RetryLevels()
    {
        Close();
        Timer.Schedule(RetryDelay, () => SceneNavigator.GoBlockGame(TransitionType.Flash), this);
    }

    private void ReportLoss()
    {
        var (attempt, level, account) = (dialogContext, dialogContext.levelInfo, AccountRecord.Instance);
        var label = AnalyticLabel.Join(
            attempt.backoutUsedCount, attempt.refreshUsedCount, attempt.reliveCount, attempt.rewardCoinCount,
            level.GetTotalGoalCount(), level.GetCurrentTotalProgress(), account.Bills);
        Reg.PlatformAPI.ReportRealTimeEvent(GameDefine.LEVEL_MODE_LOSE, $"L{account.LevelOrder:D4}_{account.LevelOrder:D4}", label);
        FirebaseAnalyticsUtil.RecordUserBehavior("level_fail", $"{level.GetGoalPercent()}");
    }
}
