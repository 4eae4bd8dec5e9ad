/*
 * Opens the level list over a prepared save and checks its paging, which levels can be started,
 * the queries sent to the server and the sums of a play record. Open stores the highest open level
 * before it shows the dialog, because the dialog picks its first page from it. The paging tests
 * then work through taps, drags and visible texts, while the server and record tests call their
 * classes directly.
 */
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Puzzle.LevelList;
using Homeward.Game.Rewards.Quests;
using Homeward.Game.Rewards.SpecialEvents;

namespace Homeward.Game.Tests.Puzzle;

/// <summary>The paged level list and its server calls.</summary>
public sealed class LevelListTests
{
    /// <summary>
    /// A page holds twelve levels, so the page is (highest open - 1) / 12 rounded down: 12 gives
    /// page 0, 13 gives page 1, and 201 gives page 16, which starts at 193. The last case shows
    /// that the highest open level decides, not the current one.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 0)]
    [InlineData(13, 13, 1)]
    [InlineData(200, 200, 16)]
    [InlineData(1, 201, 16)]
    public void TheListOpensOnThePageOfTheNextLevel(int level, int highestOpen, int page)
    {
        using var game = Open(level, highestOpen);
        Assert.Equal($"{page * 12 + 1}", game.Texts[0]);
        Assert.Equal((page > 0, page < 16, page == 16), (game.CanTap("Left"), game.CanTap("Right"), game.Shows("Coming Soon")));
    }

    [Fact]
    public void PagesTurnByArrowAndSwipeAndOnlyAnOpenLevelStarts()
    {
        using var game = Open(level: 5, highestOpen: 5);
        // The arrow leads to page 1, which holds levels 13 to 24, and the swipe that starts on 17
        // leads to page 2.
        game.Tap("Right").Wait(1).Drag(GameDriver.CentreOf(Stage.Find("17")!), new Vector2(200, 1100)).Wait(1);
        Assert.Equal(2, game.Find<Scrollview>()!.Page);
        game.Tap("Left").Wait(1).Drag(new Vector2(200, 1100), new Vector2(300, 1100)).Wait(1).Tap("6").Wait(1);
        // No level has been chosen yet: neither the swipe that began on 17 nor the tap on the
        // locked level 6 may count as a start.
        Assert.False(Preferences.HasKey(GameDefine.CUR_MAIN_LEVEL));
        game.Tap("4").Wait(0.2f);
        Assert.Equal(4, Preferences.GetInt(GameDefine.CUR_MAIN_LEVEL));
        game.WaitForScene("MainGame");
    }

    [Fact]
    public void TheLevelAndEventCallsSendTheirQueries()
    {
        using var server = new TestServer();
        using var game = GameDriver.Services(options: new DriverOptions { Server = server });
        var host = Stage.Add(new Node());
        new ApiLevelSequence(host).Request(25, 12);
        new ApiGameEvent(host).Request(0);
        game.Wait(1);
        Assert.Equal(["/level/lists?sort=25&count=12", "/level/config?type=0"], server.Requests.Select(request => request.Url));
    }

    [Fact]
    public void APlayRecordAddsUpStarsAndCombosAndCountsEachQuestTarget()
    {
        var record = new LevelRecord();
        record.CollectStar(2);
        record.CollectStar(1);
        record.ChangeCombo(3);
        // The reset drops the 3 gathered so far, so the record ends at 2 and not at 5.
        record.ChangeCombo(LevelRecord.ResetCombo);
        record.ChangeCombo(2);
        record.QuestCollect(QuestTargetType.Good);
        record.QuestCollect(QuestTargetType.Good);
        record.QuestCollect(QuestTargetType.BonusWords);
        Assert.Equal((3, 2), (record.starCount, record.combo));
        Assert.Equal(
            [(QuestTargetType.Good, 2), (QuestTargetType.BonusWords, 1)], record.finishActions.Select(entry => (entry.Key, entry.Value)));
    }

    private static GameDriver Open(int level, int highestOpen) => GameDriver
        .Services(Save.At(level).With(() => Preferences.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, highestOpen)))
        .Do(() => DialogUtil.ShowDialog(nameof(LevelDialog))).Wait(0.5f);
}
