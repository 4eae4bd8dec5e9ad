/*
 * Keeps one of three tabs up: each handler raises its own tab and hands SelectAmong the other two
 * to lower.
 */
namespace Homeward.Game.Social.Teams;

/// <summary>Switches the tabs of a player without a team.</summary>
public sealed class UnJoinTeamPagesController(TeamController teamController, TeamTab teamListTab, TeamTab creatTeams, TeamTab askHelp)
    : Component
{
    public void OnTeamScrollViewClicked() => teamListTab.SelectAmong(creatTeams, askHelp);

    public void OnCreateTeamClicked() => creatTeams.SelectAmong(teamListTab, askHelp);

    public void OnAskHelpClicked()
    {
        // False means the tab was up already, so tapping it again does not restart the help panel.
        if (askHelp.SelectAmong(teamListTab, creatTeams))
            teamController.OnUnJoinedAskHelpShow();
    }

    protected override void OnCreated()
    {
        // Tabs start lowered with their content hidden, so one has to be raised here.
        OnTeamScrollViewClicked();
        teamListTab.onClick.AddListener(OnTeamScrollViewClicked);
        creatTeams.onClick.AddListener(OnCreateTeamClicked);
        askHelp.onClick.AddListener(OnAskHelpClicked);
    }
}
