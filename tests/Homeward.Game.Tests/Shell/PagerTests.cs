/*
 * Turns the home pages by drags, tab taps and dispatched requests, then checks where the pager
 * came to rest. AssertShowsPage is the shared check: it ties together the container's position,
 * the one selected TabPage and the tab bar's highlight, which could otherwise drift apart. A wait
 * of about half a second follows a turn, since positions are exact only once it has ended.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Shell.Flights;
using Homeward.Game.Shell.Tabs;
using static Homeward.Game.Tests.Shell.HomeDriving;

namespace Homeward.Game.Tests.Shell;

/// <summary>Moving between the home pages by swipe and tab.</summary>
public class PagerTests
{
    /// <summary>
    /// A drag of 200 in 10 frames makes 20 units a frame and turns the page, while 80 in 10 frames
    /// does not. At 45 frames a drag is slow, so distance decides: 200 falls back to Home and 600
    /// carries on to Ranking.
    /// </summary>
    [Theory]
    [InlineData(-200, 10, HomeTabs.Ranking)]
    [InlineData(200, 10, HomeTabs.Growth)]
    [InlineData(-80, 10, HomeTabs.Home)]
    [InlineData(-200, 45, HomeTabs.Home)]
    [InlineData(-600, 45, HomeTabs.Ranking)]
    public void A_fast_swipe_turns_the_page_and_a_slow_one_snaps_to_the_nearest(float distance, int frames, int page)
    {
        using var game = OpenHome();
        game.Drag(new Vector2(700, 800), new Vector2(700 + distance, 800), frames).Wait(0.5f);
        AssertShowsPage(game, page);
    }

    [Fact]
    public void Each_tab_shows_its_page_which_is_built_once()
    {
        using var game = OpenHome();
        // The names stand in page order, because Index() supplies the page number that
        // AssertShowsPage expects.
        foreach (var (page, tab) in new[] { "ShopTab", "ProfileTab", "HomeTab", "RankingTab", "TeamTab" }.Index())
        {
            AssertShowsPage(game.Tap(tab).Wait(0.5f), page);
            Assert.Equal(page <= HomeTabs.Home, game.CanTap("Settings"));
        }

        // Five visits must leave exactly HomeTabs.Count pages, so none is built twice, and a page
        // that was left stays active in the tree.
        Assert.Equal(HomeTabs.Count, Stage.FindAll<TabPage>().Count);
        Assert.All(Stage.FindAll<TabPage>(), page => Assert.True(page.Node.IsActiveInTree, $"{page.Node.Name} was put to sleep."));
        Assert.Single(Stage.FindAll<CollectRewardLeader>());
    }

    [Fact]
    public void A_sideways_swipe_on_a_list_turns_the_page()
    {
        using var game = OpenHome().Tap("ShopTab").Wait(0.5f);
        game.Drag(new Vector2(700, 1000), new Vector2(400, 1000), frames: 10).Wait(0.5f);
        AssertShowsPage(game, HomeTabs.Growth);
    }

    [Fact]
    public void The_top_bar_comes_back_after_a_quick_return()
    {
        using var game = OpenHome();
        HomeTabs.Request(HomeTabs.Ranking, fromButton: true);
        // The return is requested after 0.1 s, well inside the half second that other tests give a
        // turn, so the second request has to undo whatever the first began to do to the bar.
        game.Wait(0.1f).Do(() => HomeTabs.Request(HomeTabs.Home, fromButton: true)).Wait(1);
        Assert.True(game.CanTap("Settings"));
        Assert.Equal(1, game.Find<TabBarController>()!.navBarGroup.Alpha);
    }

    [Fact]
    public void A_shop_visit_is_reported_with_its_source_and_length()
    {
        using var game = OpenHome();
        Reg.EventDispatcher.DispatchEvent(AppEventType.CHANGE_TAB_BUTTON_SELECTED, HomeTabs.Shop, false, "home_coin");
        game.Skip(TimeSpan.FromSeconds(12)).Tap("ProfileTab").Wait(0.5f).Tap("HomeTab");
        // The 12 seconds come from the skip. Single also proves that the later change from Profile
        // to Home sends no second report.
        Assert.Equal(new AnalyticsEvent("shop_stay_time", "home_coin", "12"), game.Events.Single(sent => sent.Name == "shop_stay_time"));
    }

    [Fact]
    public void The_team_dot_shows_once_from_level_thirty()
    {
        // Levels 30 and 31 are the two sides of the limit: the first shows no dot, the second
        // does.
        using var early = OpenHome(level: 30);
        Assert.False(HasTeamDot(early));

        using var game = OpenHome(level: 31);
        Assert.True(HasTeamDot(game));
        Assert.False(HasTeamDot(game.Tap("TeamTab")));
        // A visit to the team page has to be remembered in storage, or the dot would return after
        // the restart.
        Assert.False(HasTeamDot(game.Restart().AtHome()));
    }

    private static bool HasTeamDot(GameDriver game) => game.Find<TabBarController>()!.redDotSign[HomeTabs.Team].IsActive;

    private static void AssertShowsPage(GameDriver game, int page)
    {
        // Single throws if no page or several pages are selected, so a page left selected by an
        // earlier turn also fails here.
        var container = game.Find<TabBarController>()!.tabPageContainers[page];
        Assert.Equal(0, container.Position.X, 0.01);
        Assert.Same(container.GetInChildren<TabPage>(), Stage.FindAll<TabPage>().Single(each => each.isSelected));

        var tab = game.Find<TabBar>()!.Buttons[page].Node.WorldBounds;
        var highlight = game.Find<TabBar>()!.Node.Find("Highlight")!.WorldBounds;
        Assert.Equal(highlight.Min.X, tab.Min.X, 0.01);
        Assert.Equal(highlight.Max.X, tab.Max.X, 0.01);
    }
}
