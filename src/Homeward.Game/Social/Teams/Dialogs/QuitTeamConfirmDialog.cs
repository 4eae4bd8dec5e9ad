/*
 * Confirms leaving a team. Both answers close this dialog first: staying opens TeamIntroduceDialog
 * with the same context, while leaving only raises TEAM_QUIT with the team and leaves the rest to
 * that event's listeners.
 */
namespace Homeward.Game.Social.Teams.Dialogs;

/// <summary>Asks before the player leaves their team.</summary>
public sealed class QuitTeamConfirmDialog : Dialog<TeamInfoDialogContext>
{
    public static void ShowDialog(TeamInfoDialogContext context) =>
        DialogUtil.ShowDialogWithContext(nameof(QuitTeamConfirmDialog), context);

    public void OnCloseButtonClicked()
    {
        Close();
        TeamIntroduceDialog.ShowDialog(dialogContext);
    }

    public void OnYesButtonClicked()
    {
        Close();
        Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_QUIT, dialogContext.TeamInfo);
    }

    /// <summary>
    /// The frame's OnClose shares the handler of Stay, so dismissing the dialog that way returns to
    /// the team dialog and doesn't count as consent.
    /// </summary>
    [Template(DialogUtil.TemplateFolder + nameof(QuitTeamConfirmDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Leave Team", 820) { OnClose = OnCloseButtonClicked },
        Kit.Icon("team", 260).At(0, 140),
        Kit.Body("Do you want to leave this team?").Sized(760, 130).At(0, -65),
        Kit.Button("Stay", ButtonStyle.Green, OnCloseButtonClicked, 360).At(-195, -235),
        Kit.Button("Leave", ButtonStyle.Red, OnYesButtonClicked, 360).At(195, -235));
}
