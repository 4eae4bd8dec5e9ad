/*
 * Covers the three daily quests from their creation to the chest they pay. Progress goes straight
 * into the quest manager through a helper, and the results are read from the manager, its stored
 * text or the quests dialog. The list is null until the day's quests are started, so tests call
 * that first and again after a restart. Starting again on the same day restores the stored list,
 * while a new day or an unreadable list brings a fresh one.
 */
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Rewards;
using Homeward.Game.Rewards.Quests;
using Homeward.Game.Services.Storage;
using Homeward.Game.Tests.Shell;

namespace Homeward.Game.Tests.Rewards;

/// <summary>Daily quests and their chest.</summary>
public class QuestTests
{
    private static QuestManager Manager => QuestManager.Instance;

    /// <summary>
    /// The query runs anew whenever it is read, so it gives current counts. It needs the day's
    /// quests to have been started.
    /// </summary>
    private static IEnumerable<int> Progress => Manager.Quests!.Select(quest => quest.CollectedCount);

    [Theory]
    [InlineData(29, "Collect 30 Words|Collect 10 Good|Collect 10 ExtraWords")]
    [InlineData(75, "Collect 80 Words|Collect 15 Great|Collect 40 ExtraWords")]
    [InlineData(90, "Collect 100 Words|Collect 15 Perfect|Collect 80 ExtraWords")]
    public void Quests_grow_with_the_level(int level, string descriptions)
    {
        using var game = GameDriver.Services(Save.At(level));

        Assert.Equal(descriptions, string.Join('|', Manager.GenerateQuests().Select(quest => quest.Description)));
    }

    [Fact]
    public void Quests_are_done_in_order_survive_a_restart_and_renew_with_the_day()
    {
        using var game = GameDriver.Start(Save.At(level: 75)).AtHome();
        Assert.Null(Manager.Quests);
        Manager.StartTodayQuests();
        // Pins the stored form: enum values are written as names and the fields keep this order. A
        // change here would affect lists that players have already saved.
        Assert.StartsWith(
            """[{"Id":1,"QuestTarget":{"TargetType":"CompletedWords"},"TargetCount":80,"Description":"Collect 80 Words",""" +
            "\"HardType\":\"Easy\",\"CollectedCount\":0,\"IsRewarded\":false},", Manager.QuestRecodeContext);
        Assert.InRange(RewardCenter.GetQuestRewards(0, Manager.Quests![0])![0].Count, 40, 49);

        // Words are the current quest, so these five Great are lost. The four collected after the
        // eighty words count, which gives 80, 4, 0.
        Collect(QuestTargetType.Great, 5);
        Collect(QuestTargetType.CompletedWords, 80);
        Collect(QuestTargetType.Great, 4);
        Manager.Quests[0].ClaimedReward();
        // The kill forces the state to come from storage. Starting the quests again on the same
        // day must keep progress, index and claim.
        game.Kill().Restart().AtHome().Do(Manager.StartTodayQuests);

        Assert.Equal([80, 4, 0], Progress);
        Assert.Equal((1, true), (Manager.CurrentQuestIndex, Manager.Quests[0].IsRewarded));
        Assert.InRange(RewardCenter.GetQuestRewards(0, Manager.Quests[0])![0].Count, 20, 29);
        // There are three quests, so index 3 is just past the end and yields no rewards.
        Assert.Null(RewardCenter.GetQuestRewards(3, Manager.Quests[0]));

        game.Skip(TimeSpan.FromDays(1)).Do(Manager.StartTodayQuests);

        Assert.Equal([0, 0, 0], Progress);
        Assert.Equal((0, false), (Manager.CurrentQuestIndex, Manager.Quests[0].IsRewarded));
    }

    /// <summary>
    /// The cases are a null quest, a missing target and an unknown target name. One bad entry is
    /// enough to discard the stored list.
    /// </summary>
    [Theory]
    [InlineData("[null]")]
    [InlineData("""[{"Id":1,"QuestTarget":null,"TargetCount":30}]""")]
    [InlineData("""[{"Id":1,"QuestTarget":{"TargetType":"Somewhere"},"TargetCount":30}]""")]
    public void A_damaged_list_of_the_day_gives_way_to_new_quests(string stored)
    {
        using var game = GameDriver.Start(Save.At(level: 4)).AtHome().Do(Manager.StartTodayQuests);
        KVStorage.SetString("quest_recode_key", stored);
        // The bad text has to reach the disk before the kill, or the restart would read the
        // earlier valid list.
        KVStorage.Flush();
        game.Kill().Restart().AtHome().Do(Manager.StartTodayQuests);

        Assert.Equal(
            "Collect 30 Words|Collect 10 Good|Collect 10 ExtraWords", string.Join('|', Manager.Quests!.Select(quest => quest.Description)));
        // The replacement must also have been stored in a form that can be read back.
        Assert.NotNull(QuestRecode.FromJson(Manager.QuestRecodeContext));
    }

    [Fact]
    public void A_completed_quest_gives_its_chest_once()
    {
        using var game = GameDriver.Start(Save.At(level: 4, coins: 100)).AtHome().Do(Manager.StartTodayQuests);
        Collect(QuestTargetType.CompletedWords, 30);
        var entry = Stage.Find("LeftBar")!.Add(QuestsButton.Build(() => DialogUtil.ShowDialog(nameof(QuestsDialog))).At(-435, -40));
        Assert.True(game.Step(2).Find<QuestsButton>()!.IsWobbling);

        game.Tap(entry).Wait(1);
        // The first quest is full and the second has not begun, so the dialog must show both
        // counts.
        Assert.Equal((true, true), (game.Shows("30/30"), game.Shows("0/10")));
        game.Tap<QuestsDialog>("Open").OpenChest().Wait(4);

        Assert.InRange(game.Coins, 120, 129);
        game.Tap("Quests").Wait(1.5f);
        Assert.False(game.CanTap("Open"));
        // With the first chest taken and the second quest at zero there is nothing to open, and a
        // waiting time is shown.
        Assert.Contains(game.Texts, text => text.StartsWith("Available in ", StringComparison.Ordinal));
        game.Back().WaitUntilGone<QuestsDialog>();
    }

    [Fact]
    public void The_banner_counts_up_to_the_target_at_most_and_leaves()
    {
        using var game = GameDriver.Services(Save.At(level: 4));

        // 25 + 9 is 34, but the target is 30, so the banner has to stop at 30/30.
        QuestNotification.ShowQuestNotification(Manager.GenerateQuest(1), originCount: 25, addedCount: 9);

        game.WaitFor("25/30").WaitFor("30/30").WaitUntilGone<QuestNotification>();
    }

    [Fact]
    public void TheGuideHandOpensTheChestOfItsRowOnce()
    {
        using var game = GameDriver.Start(Save.At(level: 4, coins: 100)).AtHome().Do(Manager.StartTodayQuests);
        Collect(QuestTargetType.CompletedWords, 30);
        var row = DialogUtil.ShowDialog(nameof(QuestsDialog))!.Node.GetInChildren<QuestCell>()!;

        // The tap goes to the place of the button and not to the button itself, so it reaches
        // whatever the guide has laid over it. The gain of 20 to 29 shows that the chest opened
        // once.
        game.Wait(1).Do(row.ShowGuideHand).Wait(1).TapAt(GameDriver.CentreOf(row.Node.FindDescendant("Open")!)).OpenChest().Wait(4);

        Assert.InRange(game.Coins, 120, 129);
    }

    private static void Collect(QuestTargetType type, int count) =>
        Manager.Collect(new Dictionary<QuestTargetType, int> { [type] = count });
}
