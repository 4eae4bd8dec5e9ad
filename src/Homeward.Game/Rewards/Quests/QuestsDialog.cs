/*
 * Lists the day's quests, one cell each, with a countdown to the next day. Show and the manager's
 * change event both lead to RefreshTodayMission, which fills the cells and restarts the countdown
 * that OnCountDown writes out. A cell's open action closes the dialog before OpenChest shows the
 * reward and claims the quest.
 */
using Homeward.Game.Rewards.Chests;

namespace Homeward.Game.Rewards.Quests;

/// <summary>The day's quests, and the time until new ones.</summary>
public sealed class QuestsDialog : Dialog
{
    private const string CountDownKey = "today_mission_dlg";
    private const string AnalyticsCategory = "Quest_Chest";

    private readonly List<QuestCell> missionCells = [];
    private Node scrollContent = null!;
    private Label timeText = null!;

    private static QuestManager Manager => QuestManager.Instance;

    public override void Show()
    {
        base.Show();
        RefreshTodayMission();
        Manager.TodayMissionChangedEvent.AddListener(RefreshTodayMission);
    }

    /// <summary>Sets a row for each quest, making those that are not there yet.</summary>
    public void LoadContent()
    {
        foreach (var (index, quest) in (Manager.Quests ?? []).Index())
        {
            // Cells and quests share an index, and a refresh reuses the cells made before.
            if (index == missionCells.Count)
                missionCells.Add(scrollContent.Add(QuestCell.Build()).Require<QuestCell>());

            // A quest that is done shows a full bar rather than none; one still ahead shows none.
            var state = StateOf(index, quest);
            // The count is capped for display, so 12 collected of 10 is shown as 10.
            var shown = state == QuestTargetState.Locked ? 0 : Math.Min(quest.CollectedCount, quest.TargetCount);
            missionCells[index].SetContent(quest, state, shown);
            // The chest opens from the close callback. Each pass has its own index, so every row
            // opens its own reward.
            missionCells[index].OnOpenAction = opened => Close(() => OpenChest(index, opened));
        }
    }

    public void OnCountDown(int seconds)
    {
        timeText.Text = $"Reset in:  {TimeUtil.TimeFormatInHrsMinSec(seconds)}";
        foreach (var cell in missionCells)
            cell.UpdateCountDownText(TimeUtil.TimeFormatInHrsMin(seconds));
    }

    public void RefreshTodayMission()
    {
        LoadContent();
        // A refresh can come while a countdown is running, so the one under this key is stopped
        // before another starts.
        CountDownCenter.DefaultCenter.StopCountDown(CountDownKey);
        CountDownCenter.DefaultCenter.StartCountDown(TimeUtil.SecondsToTomorrow(), CountDownKey, OnCountDown);
    }

    protected override void OnDestroyed()
    {
        CountDownCenter.DefaultCenter.StopCountDown(CountDownKey);
        Manager.TodayMissionChangedEvent.RemoveListener(RefreshTodayMission);
    }

    /// <summary>
    /// Only the position decides whether a quest is done: with a current index of 1, quest 0 is
    /// Rewarded or Completed, quest 1 OnProgress and quest 2 Locked.
    /// </summary>
    private static QuestTargetState StateOf(int index, CollectQuest quest) => (index - Manager.CurrentQuestIndex) switch
    {
        < 0 => quest.IsRewarded ? QuestTargetState.Rewarded : QuestTargetState.Completed,
        0 => QuestTargetState.OnProgress,
        > 0 => QuestTargetState.Locked,
    };

    private static void OpenChest(int index, CollectQuest quest)
    {
        OpenRewardsChestDialog.ShowDialog(OpenRewardsChestDialog.RedChest, RewardCenter.GetQuestRewards(index, quest),
            () => ChestReport.Send("Home_questchest_open", AnalyticsCategory, "open"));
        // Claimed before the event is raised, because listeners such as QuestsButton read the
        // quests again at once.
        quest.ClaimedReward();
        Manager.QuestRewardClaimedEvent.Invoke();
        ChestReport.Send("Home_quest_chest", AnalyticsCategory, "click");
    }

    [Template(DialogUtil.TemplateFolder + nameof(QuestsDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Daily Quests", 1140) { Width = 980 },
        Kit.Row(16, Kit.Icon("clock", 76), Kit.Label("", 46).Sized(440, 70).AlignLeft().Bind(out timeText)).At(0, 385),
        Kit.List(880, 810, out scrollContent, spacing: 16).At(0, -85));
}
