/*
 * Opens the profile page and the medal dialog on records written straight into CPlayerPrefs, then
 * reads back labels, sizes and dates. The base class supplies a logged-out player on the home
 * screen and the server behind it. Records are written before the page that shows them is opened.
 * The layout tests measure what is drawn, in world units or captured pixels, because the text
 * alone would not show an overlap.
 */
using Homeward.Game.Core.Ui;
using Homeward.Game.Services.Storage;
using Homeward.Game.Social.Growth;
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Tests.Social;

/// <summary>The profile page, with its medals and missions.</summary>
public sealed class GrowthPageTests : LeagueTest
{
    /// <summary>
    /// A record is a list of counts divided by slashes, one for each medal. Text, blanks, negative
    /// numbers and numbers too large for an int count as none, and medals with no count show no
    /// label. The shelf keeps at least two rows; the seven medals of the last case need a third.
    /// </summary>
    [Theory]
    [InlineData("", "", 2)]
    [InlineData("0/0/", "", 2)]
    [InlineData("x/-3/ /99999999999/", "", 2)]
    [InlineData("0/0/0/1/", "x 1", 2)]
    [InlineData("2/3/4/5/6/0/0/0/0/0/0/0/0/0/0/0/0/0/7/8/", "x 2,x 3,x 4,x 5,x 6,x 7,x 8", 3)]
    public void The_shelf_shows_the_medals_of_a_record_however_damaged(string record, string counts, int rows)
    {
        Game.Do(() => CPlayerPrefs.SetString(LeagueMedals.Key, record)).Tap("ProfileTab").Wait(0.5f);
        var shelf = Game.Find<GrowthLeagueControl>()!;
        Assert.Equal(counts, string.Join(',', TextsOf(shelf).Where(text => text.StartsWith('x'))));
        // Each row adds 300 to a fixed 230, so two rows make 830 and three make 1130.
        Assert.Equal(rows * 300 + 230, shelf.Node.Size.Y);
    }

    [Fact]
    public void A_medal_explains_itself_in_a_bubble_that_stays_on_screen_until_any_press()
    {
        Game.Do(() => CPlayerPrefs.SetString(LeagueMedals.Key, "0/0/0/0/1/")).Tap("Medals").Wait(0.5f);
        // Taken before the bubble opens, for comparison afterwards: the bubble must not darken the
        // screen around it.
        var before = LowerQuarterBrightness();
        Game.Tap(Game.Find<AchievementDialog>()!.Node.FindDescendant("MedalIcon")!).WaitFor<BubbleDialog>();
        var text = Game.Wait(0.5f).Find<BubbleDialog>()!.Node.GetInChildren<Label>()!;
        Assert.Equal("Reach Top <color=#2e5c68><size=42><b>1</b></size></color> in the Bronze \nLeague.", text.Text);
        // A medal near the left edge would push a centred bubble off the screen, so the text's
        // left end is checked in pixels.
        Assert.True(Screen.ToPixel(text.Node.WorldBounds.Min).X >= 0);
        Assert.Equal(before, LowerQuarterBrightness(), tolerance: 0.02);

        Game.TapAt(OverList).Wait(0.5f);
        Assert.False(Game.Shows<BubbleDialog>());
    }

    [Fact]
    public void Each_mission_keeps_the_day_it_was_first_seen_achieved()
    {
        // An unreadable list of dates must not stop the page; it counts as no dates at all.
        Game.Do(() => CPlayerPrefs.SetString(GrowthMedalWall.DatesKey, "rubbish/"));
        Game.Do(() => UserGrowthManager.Instance.GetOpenChestCount(20)).Tap("Medals").Wait(0.5f).Back().Wait(0.5f);
        // The chests were achieved by the first visit and the stars by the second, thirty days
        // later. The second visit has to add its own date and leave the earlier one alone.
        Game.Skip(TimeSpan.FromDays(30)).Do(() => Game.Account.SyncStars(2000)).Tap("Medals").Wait(0.5f);

        Assert.Equal("null/null/null/null/null/null/2026.6.10/2026.7.10/", CPlayerPrefs.GetString(GrowthMedalWall.DatesKey));
        Assert.Superset(new HashSet<string> { "0 / 150", "2026.6.10", "2026.7.10" }, TextsOf(Game.Find<AchievementDialog>()!).ToHashSet());
    }

    [Fact]
    public void The_profile_and_its_home_button_follow_a_login_and_a_logout()
    {
        Game.Tap("ProfileTab").WaitFor("Please Login Facebook").Wait(0.5f).Tap<GrowthViewController>("Login").Wait(1);
        Game.Tap("Login").EnterProfile("Robin").WaitFor("Robin").Wait(4);
        Assert.Equal(["Medals", "Robin"], TextsOf(Game.Find<AchievementGroup>()!));
        Assert.False(Game.CanTap("Login"));

        Game.Tap("Settings").Tap("Logout").Tap("Yes").WaitFor("Please Login FaceBook");
        Assert.Equal(["Medals", "Login"], TextsOf(Game.Find<AchievementGroup>()!));
    }

    /// <summary>
    /// Without a name the login prompt is shown. The 24-letter name must still appear whole after
    /// shrinking, whereas twenty wide letters do not fit even at the least size and end in an
    /// ellipsis.
    /// </summary>
    [Theory]
    [InlineData(null, "^Please Login Facebook$")]
    [InlineData("Robin", "^Robin$")]
    [InlineData("Wolfeschlegelsteinhausen", "^Wolfeschlegelsteinhausen$")]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", "^W+…$")]
    public void The_profile_name_shrinks_no_smaller_than_other_names_and_keeps_clear_of_the_trees(string? name, string shown)
    {
        if (name is not null)
            Game.LogInAsGuest(name);
        Game.Tap("Medals").Wait(0.5f);
        var profile = Game.Find<AchievementDialog>()!.Node.FindDescendant("Profile")!;
        var label = profile.FindDescendant("Name")!.Require<Label>();
        var meadow = profile.FindDescendant("meadow")!.WorldBounds;

        // Where the text's ends lie across the meadow's art, which is 1080 wide; the crowns of its trees reach in to 136 and 920.
        var bounds = label.Node.WorldBounds;
        // The text size is in the label's own units and the bounds are in world units; this factor
        // converts one to the other.
        var perUnit = bounds.Size.X / label.Node.Size.X;
        var (middle, half) = (bounds.Min.X + (bounds.Size.X / 2), label.TextSize.X * perUnit / 2);
        // Places are scaled to the art's width. A text centred on the meadow and 0.6 of its width
        // wide runs from 0.2 × 1080 = 216 to 0.8 × 1080 = 864, which keeps clear of both trees.
        var (left, right) = ((middle - half - meadow.Min.X) / meadow.Size.X * 1080, (middle + half - meadow.Min.X) / meadow.Size.X * 1080);

        Assert.Matches(shown, label.ShownText);
        Assert.InRange(label.ShownFontSize, Kit.LeastTextSize, label.FontSize);
        Assert.True(left > 136 && right < 920, $"the text runs from {left} to {right} across the meadow");
    }

    /// <summary>The mean brightness of the screen's lowest quarter, far from the medals and their bubble.</summary>
    private double LowerQuarterBrightness()
    {
        using var frame = Game.Capture(0.25f);
        using var pixels = SkiaSharp.SKBitmap.FromImage(frame);
        // The pixels come row by row from the top, so skipping three quarters of them leaves the
        // lowest quarter.
        var lower = pixels.Pixels.Skip(pixels.Pixels.Length * 3 / 4).ToList();
        return lower.Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255.0));
    }
}
