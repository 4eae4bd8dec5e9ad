/*
 * Fills in the forms for founding, searching and editing a team, and checks which input is refused
 * on the device and which reaches the server. The tests create their own games, as login, coins
 * and stars differ, but the players within a test share one server and so see each other's teams.
 * Request counts show whether a call was sent, and Fetch reads the team back from the server to
 * prove what was stored. Existing teams are made with FoundTeam before the dialog under test is
 * opened.
 */
using Homeward.Game.Services.Login;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;
using Homeward.Game.Social.Teams.Dialogs;

namespace Homeward.Game.Tests.Social.Teams;

/// <summary>Founding, finding and editing a team.</summary>
public sealed class TeamFormTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The rows stand on both sides of the limits: 150 stars, 500 coins, a name of at most 18
    /// characters and a description of at most 120. The row with a name of 2 and a description of
    /// 121 breaks two rules, and the name is reported first.
    /// </summary>
    [Theory]
    [InlineData(149, 500, 3, 0, "Need to own 150 stars before creating a team!")]
    [InlineData(150, 499, 3, 0, "You don't have enough coins!")]
    [InlineData(150, 500, 0, 0, "Please input team name.")]
    [InlineData(150, 500, 2, 121, "Team name is too short!")]
    [InlineData(150, 500, 19, 0, "Team name is too long.")]
    [InlineData(150, 500, 18, 121, "Team description is too long.")]
    [InlineData(150, 500, 18, 120, "leader")]
    public void Founding_is_checked_on_the_device_first(int stars, int coins, int nameLength, int descriptionLength, string outcome)
    {
        using var game = GameDriver.TeamPlayer(server, "Ann", coins, stars).OpenDialog().Tap("Create");

        game.Fill("NameField", new string('n', nameLength)).Fill("DescriptionField", new string('d', descriptionLength));
        game.Tap("CreateTeam").WaitFor(outcome);

        // Success sends one request and spends all 500 coins; a refusal sends none and leaves the
        // coins alone.
        Assert.Equal(outcome == "leader" ? (1, 0) : (0, coins), (server.CountOf("team/create"), game.Coins));
    }

    [Fact]
    public void Founding_needs_a_login_and_a_failure_costs_nothing()
    {
        // The name is typed before the login, and the later taps reuse the same form, so it must
        // outlive the login dialog.
        using var game = GameDriver.TeamPlayer(server, name: null).OpenDialog().Tap("Create").Fill("NameField", "Oak").Tap("CreateTeam");
        Assert.True(game.Shows<FbConnectGuideDialog>());
        game.Back().LogInAsGuest("Ann");

        server.Answer("team/create", code: TeamErrorCode.NameTaken);
        game.Tap("CreateTeam").WaitFor("Team name repeated, please try another!");
        // A reply without an error code but with team id 0 also counts as a failure, so no coins
        // are taken and no team is stored.
        server.Answer("team/create", """{"teamId":0}""");
        game.Tap("CreateTeam").WaitFor("Team create failed, please retry.");

        Assert.Equal((600, 0, true), (game.Coins, game.Team, game.Shows("Oak")));
    }

    [Fact]
    public void A_team_is_founded_as_chosen_and_paid_for_once_though_its_dialog_has_closed()
    {
        using var game = GameDriver.TeamPlayer(server, "Ann", coins: 1200).OpenDialog().Tap("Create").Fill("NameField", "Oaks");
        Assert.True(game.Shows("Open") && game.Shows("150"));
        server.Latency = 2;

        // Two steps left from 150 wrap round to 2000, and one step of the type turns Open into
        // closed. The second CreateTeam tap and the close both come before the reply, yet 500 of
        // the 1200 coins are paid once.
        game.Tap("StarsLeft").Tap("StarsLeft").Tap("TypeRight").Tap("CreateTeam").Tap("CreateTeam").CloseDialog().Wait(2);

        var team = Fetch(game);
        Assert.Equal((700, 1), (game.Coins, server.CountOf("team/create")));
        Assert.Equal(("Oaks", 2000, false), (team.Name, team.LevelLimit, team.IsOpen));
    }

    [Fact]
    public void A_search_shows_its_notices_and_clearing_it_brings_the_recommended_teams_back()
    {
        using var game = GameDriver.TeamPlayer(server, name: null);
        using var ann = GameDriver.TeamPlayer(server, "Ann");
        // Founded before the other game opens its dialog, so that Oaks is among the teams
        // recommended there.
        ann.FoundTeam("Oaks");

        game.OpenDialog().Fill("SearchField", "El").Tap("Search").WaitFor("At least three characters needed!");
        game.Tap("Clear").Fill("SearchField", "Elms").Tap("Search").WaitFor("No team has that name.");
        server.Condition = ServerCondition.Down;
        game.Tap("Search").WaitFor("The search failed. Please try again.");
        Assert.False(game.Shows("Oaks"));

        // The server is still down here, so the recommended teams must come back without a new
        // reply from it.
        game.Tap("Clear").WaitFor("Oaks");
        // "El" is stopped on the device for being too short. The two searches for "Elms" count,
        // including the one that failed.
        Assert.Equal(2, server.CountOf("team/search"));
    }

    [Fact]
    public void A_search_goes_out_once_however_often_its_page_was_shown()
    {
        // The page is shown three times. If every showing attached another handler to the button,
        // one tap would send several searches.
        using var game = GameDriver.TeamPlayer(server, name: null).OpenPage().Tap("HomeTab").OpenPage().Tap("HomeTab").OpenPage();

        game.Fill("SearchField", "Elms").Tap("Search").WaitFor("No team has that name.");

        Assert.Equal(1, server.CountOf("team/search"));
    }

    [Fact]
    public void The_details_dialog_gives_the_first_reason_against_joining()
    {
        using var game = GameDriver.TeamPlayer(server, "Ann", stars: 200);
        var own = game.FoundTeam("Oaks");
        (TeamInfo Team, string Toast)[] cases =
        [
            (new() { Id = own, LevelLimit = 201 }, "The team is closed!"),
            (new() { Id = own, IsOpen = true, LevelLimit = 201 }, "The team require 201 stars!"),
            (new() { Id = own, IsOpen = true, LevelLimit = 200, MemberCount = 30, MemberLimit = 30 }, "The team is full!"),
            (new() { Id = own, IsOpen = true, MemberLimit = 30 }, "you have joined the team!"),
            (new() { Id = own + 1, IsOpen = true, MemberLimit = 30 }, "you must leave your team before join a new one!"),
        ];

        // The player has 200 stars. The first case is both closed and one star out of reach, and
        // closed is reported; a limit of exactly 200 passes, so the third case gets as far as the
        // full team.
        foreach (var (team, toast) in cases)
            game.Do(() => TeamInfoDialog.ShowDialog(new(team))).Tap<TeamInfoDialog>("Join").WaitFor(toast).Back().Wait(0.5f);

        Assert.Equal(0, server.CountOf("team/join"));
    }

    [Fact]
    public void The_editor_keeps_what_is_not_changed_and_both_views_learn_what_is()
    {
        using var game = GameDriver.TeamPlayer(server, "Ann");
        // The limit of 170 is not a default, so saving without a change shows whether the editor
        // keeps the stored value or puts its own in place.
        game.FoundTeam("Oaks", "Old words", starsToJoin: 170);
        game.OpenPage().Tap("HomeTab").OpenDialog().Tap("My Team");

        game.Tap("TeamInfo").Tap("Edit").Tap("Save").WaitFor<TeamInfoDialog>();
        var kept = Fetch(game);
        Assert.Equal(("Old words", 170, true), (kept.Description, kept.LevelLimit, kept.IsOpen));

        // Fill adds to the text already there: 9 characters of "Old words" and 192 more make 201,
        // one over the editor's limit. Removing one with Backspace gives the 200 that are
        // accepted.
        game.Back().Tap("TeamInfo").Tap("Edit").Tap("StarsRight").Tap("TypeLeft").Fill("DescriptionField", new string('!', 192));
        game.Tap("Save").WaitFor("Team description is too long.").Tap("DescriptionField").Press(Key.End).Press(Key.Backspace);
        game.Wait(0.5f).Tap("Save").WaitFor<TeamInfoDialog>();
        var changed = Fetch(game);
        Assert.Equal((200, 300, false), (changed.Description.Length, changed.LevelLimit, changed.IsOpen));

        // The page was opened before the edit, so it has to take over the new description instead
        // of showing what it loaded earlier.
        game.Back().CloseDialog().OpenPage().Tap("My Team").Tap("TeamInfo").WaitFor(changed.Description).WaitFor("Close");
    }

    [Fact]
    public void A_member_who_may_not_edit_keeps_the_editor_and_the_team_as_it_was()
    {
        using var ann = GameDriver.TeamPlayer(server, "Ann");
        using var bob = GameDriver.TeamPlayer(server, "Bob").JoinTeam(ann.FoundTeam("Oaks"));

        // Bob is a member but not the leader. The editor opens for him and takes his change, and
        // the refusal comes only on saving.
        bob.OpenDialog().Tap("My Team").Tap("TeamInfo").Tap("Edit").Tap("TypeLeft");
        bob.Tap("Save").WaitFor("Team update failed, please retry.");

        // The tap is limited to the editor, and the info dialog must still say Open, so the
        // refused change has not leaked into it.
        bob.Tap<TeamInfoEditorDialog>("Close").WaitUntilGone<TeamInfoEditorDialog>().WaitFor("Open");
    }

    /// <summary>
    /// Asks the server for the player's current team instead of reading the screen, so the game
    /// must be logged in and have a team.
    /// </summary>
    private static TeamInfo Fetch(GameDriver game) => ApiTeamMemberInfo.ParseResponse(
        game.Call(host => new ApiTeamMemberInfo(host), api => api.Request(game.Team, ApiTeamMemberInfo.MemberList)))!;
}
