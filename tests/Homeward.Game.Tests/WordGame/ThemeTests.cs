/*
 * Covers how a theme's groups get their level ranges from JSON, and how the theme item draws and
 * animates them. The Theme helper writes the JSON from a list of group sizes and parses it; the
 * Item helper puts the result into an instantiated template. Tests of the item start a game with a
 * saved level first, because the look of each group depends on the player's progress.
 */
using Homeward.Engine.Storage;
using Homeward.Game.WordGame.Themes;

namespace Homeward.Game.Tests.WordGame;

/// <summary>The word game's groups of levels.</summary>
public class ThemeTests
{
    [Fact]
    public void Groups_follow_one_another_up_to_the_first_gap_in_their_numbers()
    {
        // From level 26, sizes 5, 8 and 12 give 26-30, 31-38 and 39-50. The null in fourth place
        // ends the list, so the 9 after it is ignored.
        var theme = Theme(firstLevel: 26, 5, 8, 12, null, 9);

        Assert.Equal([(26, 30), (31, 38), (39, 50)], theme.Groups.Select(group => (group.StartLevel, group.EndLevel)));
        // Index counts from 1: level 38 lies in the second group. A level past the end has no
        // group.
        Assert.Equal((50, 2, null), (theme.EndLevel, theme.GetGroupByLevel(38)?.Index, theme.GetGroupByLevel(51)));
        Assert.Equal(new Color(1, 128 / 255f, 0), theme.Groups[0].ThemeColor);
        // With no groups the end is one before the first level, 26 - 1 = 25.
        Assert.Equal(25, Theme(firstLevel: 26).EndLevel);
    }

    [Theory]
    [InlineData(5, "current locked locked")]
    [InlineData(7, "passed current locked")]
    [InlineData(15, "passed passed locked")]
    public void Groups_show_the_players_progress(int nextLevel, string looks)
    {
        using var game = GameDriver.Services(Save.At(nextLevel));
        // The sizes make groups 1-5, 6-13 and 14-25, so level 5 is still in the first group and
        // level 7 in the second.
        var item = Item(Theme(firstLevel: 1, 5, 8, 12));

        Assert.True(game.Shows("Levels 1 - 25"));
        Assert.Equal(
            looks.Split(' ').Select(look => $"group-{look}"),
            item.Node.GetAllInChildren<GroupEntry>().Select(entry => entry.Node.Require<Image>().Sprite!.Name));
    }

    [Fact]
    public void Five_groups_at_most_pop_in_and_the_current_one_pulses_until_they_close()
    {
        using var game = GameDriver.Services(Save.At(level: 3));
        // Of seven groups five get an entry, 190 apart and centred on 0. Level 3 falls in the
        // second group (3-4), the one expected at scale 1.1.
        var item = Item(Theme(firstLevel: 1, 2, 2, 2, 2, 2, 2, 2));
        var entries = item.Node.GetAllInChildren<GroupEntry>().ConvertAll(entry => entry.Node);
        Assert.Equal([-380, -190, 0, 190, 380], entries.Select(entry => entry.LocalPosition.X));

        game.Do(item.PlayOpenAnim).Wait(0.7f);
        Assert.Equal([1, 1.1, 1, 1, 1], entries.Select(entry => Math.Round(entry.Scale.X, 1)));
        game.Do(item.PlayCloseAnim).Wait(0.3f);
        // Closing runs from the last entry to the first: after 0.3 seconds the last is gone while
        // the first is still full size.
        Assert.Equal((1, 0), (entries[0].Scale.X, entries[^1].Scale.X));
        game.Wait(1);
        Assert.All(entries, entry => Assert.Equal(Vector2.Zero, entry.Scale));
    }

    private static ThemeItem Item(ThemeInfo theme)
    {
        var item = Templates.Instantiate<ThemeItem>(ThemeItem.Template);
        item.SetData(theme);
        return item;
    }

    /// <summary>
    /// A null size is written as a JSON null under its set number, which makes the gap. The colour
    /// goes in as a decimal above int.MaxValue; its lower bytes FF, 80 and 00 are the red, green
    /// and blue that the first test expects.
    /// </summary>
    private static ThemeInfo Theme(int firstLevel, params int?[] groupSizes)
    {
        var sets = groupSizes.Select((size, i) =>
            $"\"set_0{i + 1}\":" + (size is null ? "null" : $$"""{"num_levels":{{size}},"theme_color":{{0xAAFF8000}}}"""));
        return ThemeInfo.CreateWithJson(JsonTree.Parse($$"""{"grp_bg":"meadow","sets":{ {{string.Join(',', sets)}} } }"""), 1, firstLevel);
    }
}
