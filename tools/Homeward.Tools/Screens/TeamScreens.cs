/*
 * Pictures the team page for a player without a team, after joining one and after creating one.
 * Home logs in among computer players and uploads stars. The shots form two chains: TeamList leads
 * through the info dialog to joining, asking for hints and receiving help, and through TeamCreate
 * to the player's own team. A change early in a chain reaches the shots after it.
 */
using Homeward.Game.Services.Storage;
using Homeward.Game.Social.Teams;
using Homeward.Game.Social.Teams.Dialogs;

namespace Homeward.Tools.Screens;

/// <summary>The team page and its dialogs, among the server's computer players.</summary>
internal static class TeamScreens
{
    /// <summary>
    /// Marks the notice as not yet shown before the tab opens; TeamList opens the same tab without
    /// this.
    /// </summary>
    [Shot]
    private static GameDriver TeamNotice() =>
        Home().Do(() => CPlayerPrefs.SetBool(TeamController.NoticeShownKey, false)).Tap("TeamTab").Wait(1);

    [Shot]
    private static GameDriver TeamList() => Home().Tap("TeamTab").Wait(1);

    [Shot]
    private static GameDriver TeamListOfEmptyServer() => GameDriver.TeamPlayer(new TestServer(), "Robin").Tap("TeamTab").Wait(1);

    [Shot]
    private static GameDriver TeamSearch() => Home().Tap("Teams").Tap("SearchField").Type("ill").Tap("Search").Wait(1);

    [Shot]
    private static GameDriver TeamSearchWithoutMatch() => TeamList().Tap("SearchField").Type("Dragons").Tap("Search").Wait(1);

    [Shot]
    private static GameDriver TeamCreate() => TeamList().Tap("Create").Tap("NameField").Type("Porch Puzzlers")
        .Tap("DescriptionField").Type("We play a level with our morning tea and never leave a request for hints unanswered.").Wait(1);

    [Shot]
    private static GameDriver TeamHintsWithoutTeam() => TeamList().Tap("Hints").Wait(1);

    [Shot]
    private static GameDriver TeamInfoDialog() => TeamList().Tap("View").Wait(1);

    /// <summary>
    /// Naming the dialog type ties the tap to its own Join button. The short wait catches the
    /// reward, and TeamMembers waits 3 seconds more for the page behind it.
    /// </summary>
    [Shot]
    private static GameDriver TeamJoinReward() => TeamInfoDialog().Tap<TeamInfoDialog>("Join").Wait(0.9f);

    [Shot]
    private static GameDriver TeamMembers() => TeamJoinReward().Wait(3);

    /// <summary>
    /// Repeats the steps of joining because TeamMembers starts with the default name. The wheel
    /// then scrolls the list of members.
    /// </summary>
    [Shot]
    private static GameDriver TeamMembersWithALongName() =>
        Home(Traveller.LongName).Tap("TeamTab").Wait(1).Tap("View").Wait(1).Tap<TeamInfoDialog>("Join").Wait(4)
            .Wheel(new(540, 600), -4).Wait(1.5f);

    [Shot]
    private static GameDriver TeamRequests() => TeamMembers().Tap("Hints").Tap("Help").Tap("Ask").Wait(3.5f);

    /// <summary>
    /// Ten minutes are skipped after the request, which gives the computer players time to answer
    /// before the inbox opens.
    /// </summary>
    [Shot]
    private static GameDriver ReceivedHelpDialog() => TeamRequests().Skip(TimeSpan.FromMinutes(10)).Tap("Inbox").Wait(1);

    [Shot]
    private static GameDriver TeamDialog() => ReceivedHelpDialog().Back().Tap("HomeTab").Tap("Teams").Wait(2);

    /// <summary>
    /// Needs a team of the player's own, so it creates the one typed in TeamCreate. The editor and
    /// the leave dialog both start here.
    /// </summary>
    [Shot]
    private static GameDriver TeamIntroduceDialog() => TeamCreate().Tap("CreateTeam").Tap("TeamInfo").Wait(1);

    [Shot]
    private static GameDriver TeamInfoEditorDialog() => TeamIntroduceDialog().Tap("Edit").Wait(1);

    [Shot]
    private static GameDriver QuitTeamConfirmDialog() => TeamIntroduceDialog().Tap("Leave").Wait(1);

    private static GameDriver Home(string name = "Robin") =>
        GameDriver.TeamPlayer(new TestServer(computerPlayers: true), name).UploadStars(18, level: 24, totalStars: 200);
}
