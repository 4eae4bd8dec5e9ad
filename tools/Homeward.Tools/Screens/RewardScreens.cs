/*
 * Pictures the chests, golden eggs and daily quests. HomeWithChestAndEgg is the base for the chest
 * and egg shots, and QuestsUnderWay prepares progress for both quest shots. Several shots show one
 * action at different moments, so their waits decide which state is seen.
 */
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Rewards;
using Homeward.Game.Rewards.Chests;
using Homeward.Game.Rewards.Quests;
using Chest = Homeward.Game.Rewards.Chests.OpenRewardsChestDialog;

namespace Homeward.Tools.Screens;

/// <summary>The chests, the golden eggs and the daily quests.</summary>
internal static class RewardScreens
{
    [Shot]
    private static GameDriver HomeWithChestAndEgg() => Home(Traveller.At(level: 25).WithEggDue());

    /// <summary>
    /// Level 24 is one short of the level 25 at which HomeWithChestAndEgg starts, so the same
    /// button opens the dialog of a chest that isn't ready.
    /// </summary>
    [Shot]
    private static GameDriver OpenUnEnableStarChestDialog() => Traveller.Home(level: 24).Tap<LevelChestButton>().Wait(1);

    [Shot]
    private static GameDriver OpenRewardsChestDialog() => HomeWithChestAndEgg().Tap<LevelChestButton>().Wait(1.4f);

    [Shot]
    private static GameDriver LevelChestOpened() => OpenRewardsChestDialog().Tap("TapToOpen").Wait(6);

    [Shot]
    private static GameDriver ChapterChestOpened() => HomeWithChestAndEgg().Do(() => Chest.ShowDialog(
        Chest.RedChest, [Item(RewardType.Coin, 1000), Item(RewardType.Refresh, 2), Item(RewardType.Rotate, 3)], null))
        .Wait(1.4f).Tap("TapToOpen").Wait(8);

    [Shot]
    private static GameDriver DailyBounsDialog() => HomeWithChestAndEgg().Tap("Bonus").Wait(4);

    /// <summary>
    /// The same tap as in GoldenEggsRevealed, caught after 1 second instead of 6.
    /// </summary>
    [Shot]
    private static GameDriver GoldenEggCracking() => DailyBounsDialog().Tap("Egg4").Wait(1);

    [Shot]
    private static GameDriver GoldenEggsRevealed() => DailyBounsDialog().Tap("Egg4").Wait(6);

    /// <summary>
    /// The dialog is opened by name, and nameof takes that name from this method. Renaming the
    /// method changes which dialog is asked for.
    /// </summary>
    [Shot]
    private static GameDriver QuestsDialog() => QuestsUnderWay().Do(() => DialogUtil.ShowDialog(nameof(QuestsDialog))).Wait(1.5f);

    [Shot]
    private static GameDriver QuestBannerAndEntry() => QuestsUnderWay().Do(() =>
    {
        var quests = QuestManager.Instance.Quests!;
        // The first quest is claimed before the button is built, and the second supplies the
        // banner, going from 6 to 9.
        quests[0].ClaimedReward();
        Stage.Find("LeftBar")!.Add(QuestsButton.Build(() => { }).At(-424, -40));
        QuestNotification.ShowQuestNotification(quests[1], originCount: 6, addedCount: 3);
    }).Wait(1.2f);

    private static GameDriver QuestsUnderWay() => Traveller.Home(level: 74).Do(() =>
    {
        var counts = new Dictionary<QuestTargetType, int> { [QuestTargetType.CompletedWords] = 80, [QuestTargetType.Great] = 9 };
        // Today's quests are started before any counts are collected, so there are quests to
        // receive them.
        QuestManager.Instance.StartTodayQuests();
        QuestManager.Instance.Collect(counts);
        QuestManager.Instance.Collect(counts);
    });

    private static GameDriver Home(Save save) => GameDriver.Start(save).WaitForScene("Home").Wait(1);

    private static RewardItem Item(RewardType type, int count) => new() { rewardType = type, Count = count };
}
