/*
 * Tells the rest of the game that the level is lost, then shows the dialog with the attempt's
 * figures as its context. Show fills the bound nodes from that context and the account, and
 * reports the loss to analytics. From there the player goes home, retries, or closes into the
 * level dialog.
 */
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.LevelList;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The level-lost dialog of Levels mode, which lists the goals still open.</summary>
public sealed partial class GameLoseDialog : Dialog<GameLoseDialogContext>
{
    private const float RetryDelay = 0.1f;

    private Label levelTxt = null!;
    private Node goalGroup = null!;
    private Node lifeReduce = null!;

    public static void ShowDialog(LevelInfo levelInfo, int backoutUsedCount, int refreshUsedCount, int rewardCoinCount, int reliveCount)
    {
        // Listeners hear of the loss before the dialog is requested.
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
        GoalEntries.AddUnmet(goalGroup, dialogContext.levelInfo);
        ReportLoss(dialogContext);

        // Losing costs no life.
        lifeReduce.SetActive(false);
    }

    public override bool HandleBackEvent()
    {
        // Back leaves for home, unlike the close button, which leads to LevelDialog.
        GoHome();
        return true;
    }

    private static void GoHome() => SceneNavigator.GoHome(TransitionType.Flash);

    private void OnClose() => Close(LevelDialog.ShowDialog);

    private void RetryLevels()
    {
        Close();
        // The scene change follows 0.1 s after Close is called, with this dialog as the timer's
        // owner.
        Timer.Schedule(RetryDelay, () => SceneNavigator.GoBlockGame(TransitionType.Flash), this);
    }

    internal static void ReportLoss(GameLoseDialogContext attempt)
    {
        var (level, account) = (attempt.levelInfo, AccountRecord.Instance);
        // The order of these values is the format of the report, so a swap would change its
        // meaning.
        var label = AnalyticLabel.Join(
            attempt.backoutUsedCount, attempt.refreshUsedCount, attempt.reliveCount, attempt.rewardCoinCount,
            level.GetTotalGoalCount(), level.GetCurrentTotalProgress(), account.Bills);
        // Level 37 is sent as "L0037_0037".
        Reg.PlatformAPI.ReportRealTimeEvent(GameDefine.LEVEL_MODE_LOSE, $"L{account.LevelOrder:D4}_{account.LevelOrder:D4}", label);
        FirebaseAnalyticsUtil.RecordUserBehavior("level_fail", $"{level.GetGoalPercent()}");
    }
}
