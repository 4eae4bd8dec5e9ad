/*
 * Shows the player's own team and hands over to another dialog for each action, closing itself
 * first. Leave goes to QuitTeamConfirmDialog, which comes back here if the player stays, and Edit
 * goes to TeamInfoEditorDialog.
 */
namespace Homeward.Game.Social.Teams.Dialogs;

/// <summary>The player's own team, with the ways to leave and to edit it. The server decides who may edit.</summary>
public sealed class TeamIntroduceDialog : Dialog<TeamInfoDialogContext>
{
    private TeamSummary summary = null!;

    public static void ShowDialog(TeamInfoDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(TeamIntroduceDialog), context);

    public override void Show()
    {
        base.Show();
        UpdateView();
    }

    public void UpdateView() => summary.Show(dialogContext.TeamInfo);

    public void OnLeaveClicked()
    {
        // A quick second tap ends here instead of stacking another confirmation.
        if (CheckDialogShowing(nameof(QuitTeamConfirmDialog)))
            return;

        Close();
        QuitTeamConfirmDialog.ShowDialog(dialogContext);
    }

    public void OnEditClick()
    {
        Close();
        // The new context wraps the same TeamInfo object, so an accepted edit is written to the
        // one that this dialog's context holds.
        TeamInfoEditorDialog.ShowDialog(new TeamInfoDialogContext(dialogContext.TeamInfo));
    }

    [Template(DialogUtil.TemplateFolder + nameof(TeamIntroduceDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("My Team", 860) { Width = TeamUi.DialogWidth },
        TeamSummary.Build().At(0, 75).Bind(out summary),
        Kit.Button("Leave", ButtonStyle.Red, OnLeaveClicked, 400, icon: "icon-exit").At(-212, -262),
        Kit.Button("Edit", ButtonStyle.Amber, OnEditClick, 400, icon: "icon-edit").At(212, -262));
}
