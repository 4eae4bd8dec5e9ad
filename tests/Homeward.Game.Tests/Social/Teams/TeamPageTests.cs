/*
 * Plays the team screens through taps and typing against a TestServer, then checks what the player
 * sees, the coins and team the game holds, and how many calls of a kind the server counted. xUnit
 * builds a new instance of the class for each test case, so the server in the field is never
 * shared between cases, and Dispose ends it. Player and Founder start a GameDriver on that server,
 * and its steps return the driver so that they chain. The waits between steps matter, because
 * replies, dialogs and flying coins need game time before an assert can see their effect.
 */
using System.Globalization;
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Storage;
using Homeward.Game.Social;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Teams;
using Homeward.Game.Social.Teams.Dialogs;
using Homeward.Game.Social.Teams.Help;
using Homeward.Game.Social.Teams.Rows;

namespace Homeward.Game.Tests.Social.Teams;

/// <summary>Joining and leaving a team from its page.</summary>
public sealed class TeamPageTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_players_found_find_and_join_a_team_and_trade_a_hint()
    {
        // The accents, the ampersand and the tag must come through founding, searching and display
        // unchanged, which the last Shows(Name) confirms.
        const string Name = "Café & <b>Añil";
        using var ann = Player("Ann");
        using var bob = Player("Bob");

        ann.OpenDialog().Tap("Create").Fill("NameField", Name).Fill("DescriptionField", "All welcome").Tap("CreateTeam").WaitFor("leader");
        // The search text is an inner piece of the name with two spaces where the name has one, so
        // it matches only if runs of spaces are treated alike.
        bob.OpenPage().Fill("SearchField", "é  & <b>A").Tap("Search").Wait(0.2f).JoinFirstListed().WaitFor("2/30");
        // A player starts with 600 coins: founding took 500 from Ann, and joining gave Bob 100.
        Assert.Equal((100, 700), (ann.Coins, bob.Coins));
        Assert.Equal(ann.Team, bob.Team);
        Assert.True(bob.Shows(Name));

        var hints = ann.Hints;
        ann.Tap("Hints").WaitFor("No players asked help.").Tap("Ask").WaitFor("You").WaitFor("0 / 3");
        bob.Tap("Hints").Tap("Help").WaitFor("1 / 3").Tap("Help").Wait(0.5f);
        ann.Tap("Inbox").WaitFor("Bob").Tap("Claim").WaitFor("You don't have any extra hints!");

        // Bob's 701 is 700 plus one coin for helping, and the single counted call shows that his
        // second tap on Help sent nothing.
        Assert.Equal((hints + 1, 701, 1), (ann.Hints, bob.Coins, server.CountOf("help/helpAsk")));
        Assert.Equal(hints + 1, ann.Restart().Hints);
    }

    [Fact]
    public void A_lone_player_logs_in_joins_the_computer_players_and_trades_hints()
    {
        using var embedded = new TestServer(computerPlayers: true);
        using var game = GameDriver.TeamPlayer(embedded, name: null);
        // With the flag cleared the dialog opens on the join notice, which keeps Create out of
        // reach until "Find a Team" is tapped.
        game.Do(() => CPlayerPrefs.SetBool(TeamController.NoticeShownKey, false)).OpenDialog();
        Assert.False(game.CanTap("Create"));

        game.Tap("Find a Team").JoinFirstListed().Tap("Login").EnterProfile("Robin").WaitUntilGone<FbConnectGuideDialog>().Wait(3);
        // Read after the login, so that the later difference of 101 holds only the join reward of
        // 100 and the one coin for helping.
        var (coins, hints) = (game.Coins, game.Hints);
        game.Tap<TeamInfoDialog>("Join").WaitFor("leader").Tap("Hints").Tap("Help").Tap("Ask").WaitFor("You");
        // The skipped ten minutes give the computer players time to answer the request.
        game.Skip(TimeSpan.FromMinutes(10)).Tap("Inbox").Tap("Claim").Wait(0.5f);

        Assert.Equal((coins + 101, hints + 1), (game.Coins, game.Hints));
        Assert.Equal(2, game.Find<ReceivedHelpDialog>()!.itemList.Count);
    }

    [Fact]
    public void With_both_views_alive_a_join_and_a_quit_are_sent_once_and_both_follow()
    {
        using var ann = Founder();
        using var bob = Player("Bob");
        // Opening the page first and the dialog afterwards leaves two TeamControllers alive, which
        // is the state under test.
        bob.Do(() => CPlayerPrefs.SetBool(TeamController.NoticeShownKey, false)).OpenPage().Tap("HomeTab").OpenDialog();

        bob.Tap("Find a Team").JoinFirstListed().Wait(1);
        Assert.Equal([2, 2], Pages().Select(page => page.MemberListItems.Count));
        Assert.DoesNotContain(Pages(), page => page.Node.Find("JoinNotice")!.IsActive);

        // The first Leave is called off with Stay. The typed tap then picks the button of the
        // confirm dialog, since the dialog that opened it also has a "Leave".
        bob.Tap("TeamInfo").Tap("Leave").Tap("Stay").Tap("Leave").Tap<QuitTeamConfirmDialog>("Leave").Wait(1);
        Assert.Equal([(0, 1), (0, 1)], Pages().Select(page => (page.MemberListItems.Count, page.TeamsListItems.Count)));
        Assert.Equal((1, 1, 0), (server.CountOf("team/join"), server.CountOf("team/out"), bob.Team));

        bob.JoinFirstListed().WaitFor("No players asked help.");
        // Still 600 + 100 after two joins, so joining again pays nothing.
        Assert.Equal(700, bob.Coins);
    }

    [Fact]
    public void The_join_reward_lands_and_unlocks_home_while_the_top_bar_is_hidden()
    {
        using var ann = Founder();
        // Four seconds cover the flight of the coins; a tappable HomeTab afterwards shows that the
        // screen is no longer locked.
        using var bob = Player("Bob").OpenPage().JoinFirstListed().Wait(4);
        Assert.True(bob.CanTap("HomeTab"));

        bob.Tap("HomeTab").WaitFor("700");
        Assert.Equal(700, bob.Find<BuyCoinsBar>()!.numCoins);
    }

    [Fact]
    public void The_join_reward_lands_in_a_coin_counter_shown_on_the_team_page_while_the_coins_fly()
    {
        using var ann = Founder();
        using var bob = Player("Bob").OpenPage();
        // The search has to include inactive nodes, because the counter is hidden on the team page
        // until coins fly.
        var bar = Stage.FindAll<BuyCoinsBar>(includeInactive: true).Single();
        Assert.False(bob.Shows("600"));

        // Stops at a value strictly between 600 and 700, the only time at which the counter can be
        // caught in mid-count.
        bob.JoinFirstListed().WaitUntil(() => bar.numCoins is > 600 and < 700, what: "the first coins to land");
        Assert.True(bob.Shows(bar.numCoins.ToString(CultureInfo.InvariantCulture)));

        bob.WaitUntil(() => bar.numCoins == 700, what: "the last coin").Wait(1);
        Assert.False(bob.Shows("700"));
    }

    [Fact]
    public void A_join_counts_when_its_dialog_closes_before_the_reply()
    {
        using var ann = Founder();
        using var bob = Player("Bob").OpenDialog();
        // Set once the dialog is open, so that the join reply is still on its way when the dialog
        // closes.
        server.Latency = 2;

        bob.JoinFirstListed().CloseDialog().Wait(2);

        Assert.Equal((ann.Team, 700), (bob.Team, bob.Coins));
    }

    [Fact]
    public void A_player_who_was_in_a_team_already_gets_no_join_reward()
    {
        using var ann = Founder().OpenDialog();
        // The claim mark is 1 although the coins are still 600: finding the player in a team
        // already uses up the reward without paying it.
        Assert.Equal((1, 600), (TeamManager.GetClaimJoinReward(), ann.Coins));
    }

    [Theory]
    [InlineData(115, "This team need 0 stars.")]
    [InlineData(116, "You have joined team, please re-login to sync data.")]
    [InlineData(119, "Join team failed, please retry.")]
    public void A_refused_join_says_why_and_can_be_tried_again(int code, string toast)
    {
        using var ann = Founder();
        using var bob = Player("Bob").OpenDialog();
        server.Answer("team/join", code: code);

        bob.JoinFirstListed().WaitFor(toast);
        Assert.Equal((0, 600), (bob.Team, bob.Coins));

        // Without an intercept the server answers for itself again, so the same button now
        // succeeds.
        server.Intercept = null;
        bob.JoinFirstListed().WaitFor("2/30");
    }

    /// <summary>
    /// Leaving needs evidence: the NotInTeam code, or team info whose member list is absent or
    /// lacks the player. An empty success or another error code keeps the team and shows a toast.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, false)]
    [InlineData("{}", 101, false)]
    [InlineData("{}", TeamErrorCode.NotInTeam, true)]
    [InlineData("""{"teamInfo":{"name":"Oaks"}}""", 0, true)]
    [InlineData("""{"teamInfo":{"name":"Oaks"},"lists":[{"id":"99"}]}""", 0, true)]
    public void Only_a_reply_that_says_the_player_is_out_leaves_the_team(string data, int code, bool leaves)
    {
        using var ann = Founder();
        server.Answer("team/memberlists", data, code);

        ann.Tap("Teams").WaitFor(leaves ? "Search by team name" : "Get team members failed, please retry.");

        Assert.Equal((leaves, leaves ? 1 : 0), (ann.Team == 0, server.CountOf("team/out")));
        // The && skips the taps in the leaving cases, where there is no team to open. In the
        // others, TeamInfo must stay out of reach because no members were loaded.
        Assert.False(!leaves && ann.Tap("My Team").CanTap("TeamInfo"));
    }

    [Fact]
    public void Shown_lists_are_not_fetched_again_until_a_logout_or_a_login()
    {
        using var ann = Founder().OpenPage().Tap("HomeTab").OpenPage();
        var team = ann.Team;
        Assert.Equal(1, server.CountOf("team/memberlists"));

        // The logout clears the team, so the page fetches the team list for the first time, and
        // View leaves a team's dialog open for the next step to see closed.
        ann.Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.LOGOUT_SETACTIVE, true)).Tap("HomeTab").OpenPage().Tap("View");
        Assert.Equal((0, 1), (ann.Team, server.CountOf("team/lists")));

        ann.Do(() => TeamManager.AcceptLoginTeam(team)).WaitUntilGone<TeamInfoDialog>().Tap("My Team").WaitFor("leader");
    }

    [Fact]
    public void The_team_list_scrolls_by_drag_and_by_wheel_without_opening_a_team()
    {
        using var embedded = new TestServer(computerPlayers: true);
        using var game = GameDriver.TeamPlayer(embedded, name: null).OpenPage();
        var row = game.Find<TeamsListItem>()!.Node;
        var top = GameDriver.CentreOf(row);
        // The drag starts 500 below the first row, so it begins on the list and has room to move
        // up by 300.
        var below = top - new Vector2(0, 500);

        game.Drag(below, below + new Vector2(0, 300)).Wait(1);
        Assert.True(GameDriver.CentreOf(row).Y > top.Y + 200);
        Assert.False(game.Shows<TeamInfoDialog>());

        game.Wheel(below, 20).Wait(1.5f);
        Assert.Equal(top.Y, GameDriver.CentreOf(row).Y, tolerance: 2);
    }

    private static List<TeamController> Pages() => [.. Stage.FindAll<TeamController>()];

    private GameDriver Player(string name) => GameDriver.TeamPlayer(server, name);

    /// <summary>
    /// The caller owns the returned driver and must dispose it. Unlike founding through the dialog,
    /// this leaves Ann with her 600 coins.
    /// </summary>
    private GameDriver Founder()
    {
        var ann = Player("Ann");
        ann.FoundTeam("Oaks");
        return ann;
    }
}
