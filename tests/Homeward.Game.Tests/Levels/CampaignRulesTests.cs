/*
 * Runs the content rules over the packaged levels, guides, pictures and rewards, which must give
 * no faults, and then over content that was spoiled on purpose. Single levels are changed in
 * memory and passed to LevelRules. Other content is replaced as text under its path and found by
 * CampaignRules, which goes through everything. The second kind of test shows that an empty list
 * of faults means something.
 */
using Homeward.Driver.Levels;
using Homeward.Driver.Playing;
using Homeward.Game.Pictures;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Services.Storage;

namespace Homeward.Game.Tests.Levels;

/// <summary>The packaged levels keep the rules, and a breach of one is found.</summary>
public sealed class CampaignRulesTests
{
    private const string Tutorial = "ChallengeGuide/Eight/guide_1";

    /// <summary>
    /// Each entry names a level, one change to it and a piece of the message that the change must
    /// cause. The level number matters, since some rules depend on it: a magnet is a fault in level
    /// 2 because it comes before level 5. A new rule needs an entry here to show that it can fail.
    /// </summary>
    private static readonly (int Level, Action<MainGameLevelData> Spoil, string Fault)[] SpoiledLevels =
    [
        (2, level => level.AllBlock = BoardSketch.Parse("# # # # # # # #"), "full line"),
        (2, level => level.AllBlock.Add(new BlockData { X = 10 }), "outside the board"),
        (2, level => level.Goals.Clear(), "0 goals"),
        (2, level => level.Goals.Add(new Goal(BlockType.Star, 1)), "same goal twice"),
        (2, level => level.Goals.Add(new Goal(BlockType.Normal, 1)), "is no goal"),
        (2, level => level.Goals.Add(new Goal(BlockType.Ice, 1)), "too little is supplied"),
        (2, level => level.ElementTypes.Add(BlockType.Magnet), "before level 5"),
        (2, level => level.IsGuide = true, "no usable tray"),
        (5, level => level.IsGuide = false, "must be a guide"),
        (5, level => level.GuidePos = 0, "does not fit"),
        (10, level => level.BlockColors = [BlockColor.Red], "fewer than two colours"),
        (30, level => level.IsBoss = false, "first boss"),
        (104, level => level.AllBlock.RemoveAll(block => block.Type == BlockType.Dice), "too little is supplied"),
        (104, level =>
        {
            // Taking the dice off the board alone is reported as too little supply, as in the
            // entry before. Listing dice among the element types as well gets past that rule and
            // reaches the one that wants some on the board from the start.
            level.AllBlock.RemoveAll(block => block.Type == BlockType.Dice);
            level.ElementTypes.Add(BlockType.Dice);
        }, "none on its board"),
        (151, level => level.RandomTypes.Clear(), "nothing to become"),
    ];

    [Fact]
    public void ThePackagedContentKeepsEveryRule()
    {
        using var game = GameDriver.Bare();

        Assert.Empty(CampaignRules.Faults());
    }

    [Fact]
    public void ALevelThatBreaksARuleIsFound()
    {
        using var game = GameDriver.Bare();
        foreach (var (number, spoil, fault) in SpoiledLevels)
        {
            var level = GameDataSave.LoadMainGameLevelData(number)!;
            spoil(level);

            // The expected text only has to be among the faults, so a change that breaks further
            // rules as well still passes.
            Assert.Contains(fault, string.Join('\n', LevelRules.Faults(number, level)));
        }
    }

    [Theory]
    [InlineData(Tutorial, """{"AllBlock": [{"X": 4, "Y": 4}], "widgets": [{"Id": 1}]}""", "does not fit")]
    [InlineData(Tutorial, """{"AllBlock": [{"X": 4, "Y": 0}], "widgets": [{"Id": 1}]}""", "leaves blocks behind")]
    [InlineData(Tutorial, """{"widgets": []}""", "exactly one piece")]
    [InlineData(TolmPictureManager.PictureListPath, """[{"starsCount": 1}]""", "starsCount must be")]
    [InlineData(ChapterReward.TablePath, """{"chapters": [{"id": 1, "rewardItems": [{"rewardCount": [0]}]}]}""", "below 1")]
    public void OtherContentThatBreaksARuleIsFound(string path, string text, string fault)
    {
        using var game = GameDriver.Bare();
        // The text takes the place of all the content under that path and must be in place before
        // the rules run. A reward count of 0, for example, is then reported as "below 1".
        Content.Replace(path, text);

        Assert.Contains(fault, string.Join('\n', CampaignRules.Faults()));
    }

    [Fact]
    public void ABoardThatIsUsedTwiceIsFound()
    {
        using var game = GameDriver.Bare();
        var copy = GameDataSave.LoadMainGameLevelData(2)!;
        // Only the id is changed, so level 3 gets the very board of level 2. No single level is at
        // fault here; the breach shows only when levels are compared with each other.
        copy.Id = 3;
        Content.Replace(GameDataSave.LevelPath(3), FileUtils.ParseToJson(copy));

        Assert.Contains("Levels 2, 3: their boards are alike", CampaignRules.Faults());
    }
}
