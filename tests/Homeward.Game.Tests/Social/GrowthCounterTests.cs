/*
 * Calls the mission counters with small amounts and compares the totals they return. The calls
 * inside each assertion run from left to right and build on one another, so their order matters.
 */
using Homeward.Game.Social.Growth;

namespace Homeward.Game.Tests.Social;

/// <summary>The counters behind the missions.</summary>
public class GrowthCounterTests
{
    [Fact]
    public void Counters_add_up_by_kind_and_the_record_only_rises()
    {
        using var game = GameDriver.Services();
        var growth = UserGrowthManager.Instance;

        // The argument is added and the new total returned: 1, then 2, then still 2 for an
        // addition of 0.
        Assert.Equal([1, 2, 2], [growth.GetOpenChestCount(1), growth.GetOpenChestCount(1), growth.GetOpenChestCount(0)]);
        Assert.Equal((3, 0), (growth.SpellWordCount(GrowthWordType.Answer, 3), growth.SpellWordCount(GrowthWordType.ExtraWord, 0)));
        Assert.Equal((1, 1), (growth.UserLevel(0), growth.RecordedLevelNum(0)));
        Assert.Equal((1, 2), (growth.RecordedLevelNum(9), growth.RecordedLevelNum(9)));
        // This one keeps a maximum, so 5 after 7 still gives 7.
        Assert.Equal((7, 7), (growth.MaxNumWordInSingleLevel(7), growth.MaxNumWordInSingleLevel(5)));
    }
}
