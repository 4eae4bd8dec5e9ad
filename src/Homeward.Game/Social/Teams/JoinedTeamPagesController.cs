namespace Homeward.Game.Social.Teams;

/// <summary>Switches the tabs of a player in a team. Neither is shown until the page picks one.</summary>
public sealed class JoinedTeamPagesController(TeamController teamController, TeamTab myTeamTab, TeamTab askHelpPanel) : Component
{
    public void OnMyTeamClicked() => myTeamTab.SelectAmong(askHelpPanel);

    public void OnAskHelpClicked()
    {
        if (askHelpPanel.SelectAmong(myTeamTab))
            teamController.OnJoinedAskHelpShow();
    }

    protected override void OnCreated()
    {
        myTeamTab.onClick.AddListener(OnMyTeamClicked);
        askHelpPanel.onClick.AddListener(OnAskHelpClicked);
    }
}
