/*
 * Checks that the result of last week's league is shown, paid and turned into a medal a single
 * time, whichever way the player leaves the dialogs. WinTheWeek earns a result on the test server,
 * while OpenResult supplies a made-up reply so that odd values can be tried. The driver, the
 * server and the starting coins come from LeagueTest. Tests that win the first prize finish with
 * AssertSettled, which restarts the game and therefore has to come last.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Storage;
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Tests.Social;

/// <summary>Last week's result is shown and paid once.</summary>
public sealed class WeeklyRewardTests : LeagueTest
{
    private const int FirstPrize = 500;

    [Fact]
    public void The_end_of_the_week_shows_once_pays_once_promotes_and_adds_the_medal()
    {
        WinTheWeek().Tap("RankingTab").WaitFor("Congratulation!").Wait(0.5f);
        Assert.Superset(new HashSet<string> { "900", "#1", "500" }, Game.Texts.ToHashSet());

        Game.Tap("Collect").Wait(4);
        Assert.Contains("Bronze League", TextsOf(Game.Find<GetNewLeagueDialog>()!));
        // Collect opens the reveal but has not paid yet; the coins are counted once Continue has
        // closed it.
        Assert.Equal(StartingCoins, Game.Coins);

        Game.Tap("Continue").WaitUntilGone<GetNewLeagueDialog>();
        Assert.Contains(new AnalyticsEvent("coin_change", "new_league", "500"), Game.Events);
        Assert.Equal((2, 900), (CPlayerPrefs.GetInt("max_league_level"), CPlayerPrefs.GetInt("max_stars_of_week")));
        Game.Tap("ProfileTab").WaitFor("x 1").WaitFor("600");
        AssertSettled();
    }

    [Theory]
    [InlineData("back key on the result")]
    [InlineData("back key on the reveal")]
    [InlineData("killed over the result")]
    [InlineData("killed over the reveal")]
    public void Every_way_out_pays_once(string way)
    {
        // The words in the case name choose the steps: "reveal" taps Collect first, and "killed"
        // restarts the game instead of pressing back.
        WinTheWeek().Tap("Rank").WaitFor("Congratulation!");
        if (way.Contains("reveal"))
            Game.Tap("Collect").WaitFor<GetNewLeagueDialog>();

        _ = way.Contains("killed") ? Game.Kill().Restart().WaitForScene("Home") : Game.Back();
        Game.Wait(4);
        AssertSettled();
    }

    [Fact]
    public void Replies_to_both_pages_and_a_lost_receipt_bring_one_result()
    {
        // Visits both pages that ask for the week, leaving each after a fraction of a second, so
        // that more than one reply can carry the same result.
        WinTheWeek().Tap("RankingTab").Wait(0.4f).Tap("HomeTab").Wait(0.4f).Tap("Rank").Wait(0.3f);
        // The server never hears that the reward was received, so the refresh below can bring the
        // result again and the game itself must refuse it.
        Server.Intercept = request => request.Url.Contains("rewardReceive") ? Engine.Web.WebResponse.Failure("lost") : null;
        Game.Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.REFRESH_RANK_LIST)).Wait(4);
        Assert.Single(Stage.FindAll<RankRewardDialog>());

        Game.Back().Wait(4);
        AssertSettled();
    }

    [Fact]
    public void A_fetch_while_logged_out_does_not_use_up_the_result()
    {
        // The first fetch happens while logged out and must not mark the result as seen, or the
        // login below would show nothing.
        WinTheWeek().Do(() => LoginHelper.Logout(new Node())).Tap("Rank").Wait(3);
        Game.Tap("Nickname").Type("Ann").Tap("OK").WaitFor("Congratulation!").Back().Wait(4);
        AssertSettled();
    }

    [Fact]
    public void Coins_that_fly_while_the_top_bar_is_hidden_land_and_unlock_the_screen()
    {
        OpenResult("120", "4", "300", lastLeague: 3, league: 2).WaitFor("Drop back to Bronze League, good luck!");
        Game.Tap("Collect").Wait(4).Tap("HomeTab").Wait(1);
        Assert.Equal(["400"], TextsOf(Game.Find<BuyCoinsBar>()!));
        Assert.True(Game.CanTap("Play"));
        // The slots fit four places per league counted from zero: league 3, place 4 gives (3 - 1)
        // * 4 + (4 - 1) = 11.
        Assert.Equal(1, LeagueMedals.Read()[11]);
    }

    /// <summary>
    /// Place 0, place 150, league 9 and league 0 fall outside the medal slots, and text that is no
    /// number counts as zero. Coins are paid whenever their number can be read.
    /// </summary>
    [Theory]
    [InlineData("30", "0", "0", 2, 0)]
    [InlineData("30", "150", "20", 2, 20)]
    [InlineData("30", "1", "20", 9, 20)]
    [InlineData("30", "1", "0", 0, 0)]
    [InlineData("many", "first", "lots", 2, 0)]
    public void An_odd_result_gives_its_coins_and_no_medal(string stars, string place, string coins, int lastLeague, int paid)
    {
        OpenResult(stars, place, coins, lastLeague, league: 1).WaitFor("Last Week").Tap(paid > 0 ? "Collect" : "Continue").Wait(1);
        Assert.Equal(StartingCoins + paid, Game.Coins);
        Assert.Equal(0, LeagueMedals.Read().Sum());
    }

    /// <summary>
    /// A result already received elsewhere pays nothing here but still records its medal; a week
    /// without stars or place does neither, despite its 400 coins.
    /// </summary>
    [Theory]
    [InlineData("0", "0", false, 0)]
    [InlineData("70", "2", true, 1)]
    public void An_empty_week_or_one_claimed_elsewhere_shows_nothing(string stars, string place, bool isReceive, int medals)
    {
        OpenResult(stars, place, "400", lastLeague: 1, league: 1, isReceive).Wait(4);
        Assert.False(Game.Shows<RankRewardDialog>());
        Assert.Equal((StartingCoins, medals), (Game.Coins, LeagueMedals.Read().Sum()));
    }

    private GameDriver WinTheWeek() => Game.LogInAsGuest("Ann").UploadStars(900).Skip(TimeSpan.FromDays(5));

    private GameDriver OpenResult(string stars, string ranking, string rewardCoins, int lastLeague, int league, bool isReceive = false)
    {
        Game.LogInAsGuest("Ann");
        // Stars, place and coins are sent as strings, which lets a case pass words instead of
        // numbers. This league is last week's; the one in the user entry is the current one.
        var lastInfo = new { stars, ranking, rewardCoins, isReceive, leagueLevel = lastLeague };
        AnswerWeekWith(new { user = Entry("me", 0, 0, league), expireTime = 2_000_000_000, lastInfo, lists = Lists("a") });
        return Game.Tap("RankingTab");
    }

    /// <summary>The prize and the medal are there, and a new run brings no more of either.</summary>
    private void AssertSettled()
    {
        Assert.Equal(StartingCoins + FirstPrize, Game.Coins);
        Game.Restart().WaitForScene("Home").Tap("Rank").WaitFor("Bronze League").Wait(3);
        Assert.False(Game.Shows<RankRewardDialog>());
        Assert.Equal(StartingCoins + FirstPrize, Game.Coins);
        // Twenty slots with a single 1 in the first, for first place in league 1. A second award
        // would change the digit.
        Assert.Equal("1/" + string.Concat(Enumerable.Repeat("0/", 19)), CPlayerPrefs.GetString(LeagueMedals.Key));
    }
}
