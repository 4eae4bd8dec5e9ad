/*
 * Builds the whole team page as one node tree and fills the fields that the controller's other
 * methods work with. BuildPage and BuildFullScreen each make a new controller and differ only in
 * the space left at the bottom. Layout puts together two papers, one for players without a team
 * and one for members, with the spinner and the notices after them. The papers start hidden, so
 * one has to be switched on before its tabs can be seen.
 */
using Homeward.Game.Social.Teams.Help;
using Homeward.Game.Social.Teams.Lobby;

namespace Homeward.Game.Social.Teams;

partial class TeamController
{
    private const string Unknown = "-";
    private const float PaperTop = 316;
    /// <summary>
    /// Space kept free under the papers. The full-screen page keeps 24 in place of 240, so its
    /// papers reach 216 further down.
    /// </summary>
    private const float AboveTabBar = 240;
    private const float AboveScreenEdge = 24;

    /// <summary>The page for the home pager.</summary>
    public static Node BuildPage() => new TeamController().Layout(AboveTabBar);

    /// <summary>The page for a dialog, where it reaches to the bottom of the screen.</summary>
    public static Node BuildFullScreen() => new TeamController().Layout(AboveScreenEdge);

    /// <summary>
    /// The size of 0 by 0 does not matter, because Stretched sets the edges: 20 at the sides, 316
    /// at the top and the given bottom.
    /// </summary>
    private static Node Paper(string name, float bottom, params IEnumerable<Node?> children) =>
        Kit.Panel(PanelStyle.Card, 0, 0, children).Named(name).Stretched(new Insets(20, PaperTop, 20, bottom)).Hidden();

    /// <summary>
    /// Serves both the team's goal and the player's own. The labels are handed out so that
    /// ShowHeader and ShowMemberlists can fill them, and the value starts as Unknown, the same text
    /// that ForgetJoinedTeam puts back.
    /// </summary>
    private static Node Goal(string title, out Label value, out Label tips) => Kit.Panel(PanelStyle.RowGold, 486, 240,
        Kit.Label(title, 36).Sized(420, 50).At(0, 80),
        Kit.Row(10, Kit.Icon("star", 66), Kit.Label(Unknown, 54).Snug().Bind(out value)).At(0, 22),
        Kit.Body("", 34).Sized(400, 92).At(0, -54).Bind(out tips));

    private static Node Perk(string art, string text) => Kit.Group("Perk",
        Kit.Icon(art, 104).At(-310, 0),
        Kit.Body(text, 42).AlignLeft().Sized(610, 110).At(65, 0));

    /// <summary>
    /// Both views have to be built before With runs: NotInTeamView hands out lobbyTabs, and
    /// InTeamView sets joinedTeamPagesController. The two are then attached to the page's node
    /// beside this controller.
    /// </summary>
    private Node Layout(float bottom) => Kit.Layer("TeamPage",
        Kit.Wall(),
        NotInTeamView(bottom, out var lobbyTabs).Bind(out UnJoinTeamContainer),
        InTeamView(bottom).Bind(out JoinedTeamContainer),
        Kit.Heading("Coming soon", 80).Bind(out commingsoon),
        Kit.Spinner().Bind(out loadingImg),
        JoinNotice(bottom).Bind(out joinTeamNotice),
        Kit.Header("Teams")).With(this, lobbyTabs, joinedTeamPagesController);

    private Node NotInTeamView(float bottom, out UnJoinTeamPagesController tabs)
    {
        // The numbers after a title are the tab's place, counted from 0, and the number of tabs,
        // so adding a tab means changing the count in its neighbours too.
        var teamList = new TeamTab("Join", 0, 3, Kit.Layer("TeamListTab",
            EventPicture().At(Anchor.Top, 0, -155),
            TeamSearchPanel.Build(RecommendedTeams()).Stretched(new Insets(0, 290, 0, 0))));
        var create = new TeamTab("Create", 1, 3, TeamCreatePanel.Build().Bind(out teamCreatePanel));
        var askHelp = new TeamTab("Hints", 2, 3,
            TeamAskHelpPanel.Build("Join a team to ask your team mates for hints.").Bind(out unJoinedTeamHelpPanel));
        tabs = new UnJoinTeamPagesController(this, teamList, create, askHelp);
        return Paper("NotInTeam", bottom, teamList.Node, create.Node, askHelp.Node);
    }

    private Node InTeamView(float bottom)
    {
        var myTeam = new TeamTab("My Team", 0, 2, MyTeam());
        var askHelp = new TeamTab("Hints", 1, 2,
            TeamAskHelpPanel.Build("Your team's requests for hints show up here.").Bind(out teamHelpPanel));
        joinedTeamPagesController = new JoinedTeamPagesController(this, myTeam, askHelp);
        return Paper("InTeam", bottom, myTeam.Node, askHelp.Node);
    }

    /// <summary>
    /// TeamSearchPanel gets this whole layer and shows or hides it as one, so the list and the
    /// notice inside can be switched without regard to a search.
    /// </summary>
    private Node RecommendedTeams() => Kit.Layer("Recommended",
        TeamUi.List(out teamsScrollview),
        TeamUi.Notice("team", "There is no team to join yet.\nWhy not create one?").Hidden().Bind(out noTeamsNotice));

    private Node EventPicture() => Kit.Image("Art/Teams/event").Named("TeamEvent")
        .Pressable(OnTeamEventPicClick).Configure<AnimatedButton>(button => button.hasAnim = false)
        .With(Kit.Icon("trophy", 140).At(-385, -18), Kit.Heading("Team Event", 62).Sized(380, 90).At(-125, -18));

    /// <summary>
    /// The info button starts hidden until ShowHeader has a team on record for it to open. The goal
    /// panels are 486 wide with their centres 498 apart, which leaves a gap of 12.
    /// </summary>
    private Node MyTeam() => Kit.Layer("MyTeamTab",
        Kit.Group("Team",
            Kit.Icon(TeamUi.Crest, 160).At(-405, 0),
            Kit.Label("", 58).AlignLeft().ForName().Sized(640, 82).At(10, 32).Bind(out myTeamName),
            Kit.Icon("team", 64).At(-280, -38),
            Kit.Caption(Unknown, 42).AlignLeft().Sized(300, 58).At(-88, -38).Bind(out myTeamMemberCountText),
            Kit.RoundButton("TeamInfo", "icon-info", ButtonStyle.Blue, OnMyTeamInfoClicked).At(420, 0).Hidden().Bind(out myTeamInfo))
            .At(Anchor.Top, 0, -116),
        Goal("Team goal this week", out teamTargetValue, out teamTargetTips).At(Anchor.Top, -249, -330),
        Goal("Your goal this week", out personTargetValue, out personTargetTips).At(Anchor.Top, 249, -330),
        TeamUi.Well(462, 44, TeamUi.List(out membersScrollview)));

    /// <summary>
    /// The panel sits midway between the header and the bottom margin, then 30 lower. With a margin
    /// of 240 it stands (240 - 24) / 2 = 108 higher than with 24.
    /// </summary>
    private Node JoinNotice(float bottom) => Kit.Blocker("JoinNotice").With(
        Kit.Wall(),
        Kit.Panel(PanelStyle.Paper, 900, 1330,
            Kit.Image("Art/Teams/clubhouse").At(0, 265),
            Perk("bulb", "Swap free hints with your team mates").At(0, -85),
            Perk("star", "Collect stars together every week").At(0, -205),
            Perk("coins", $"Get {TeamMembership.JoinReward} coins when you join your first team").At(0, -325),
            Kit.Button("Find a Team", ButtonStyle.Green, OnGoJoinClick, 520).At(0, -495),
            Kit.Ribbon("Team Up!").At(Anchor.Top, 0, -28)).At(0, (bottom - Kit.HeaderHeight) / 2 - 30));
}
