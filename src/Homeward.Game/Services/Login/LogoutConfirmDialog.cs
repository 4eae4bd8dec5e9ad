/*
 * Shows a yes/no question and leaves the logout itself to the button carried in the context: No
 * only closes, while Yes closes and then calls that button's LogOutAction.
 */
namespace Homeward.Game.Services.Login;

/// <summary>Asks before logging out.</summary>
public sealed class LogoutConfirmDialog : Dialog<LogoutConfirmDialogContext>
{
    public static void ShowDialog(LogoutConfirmDialogContext context) =>
        DialogUtil.ShowDialogWithContext(nameof(LogoutConfirmDialog), context);

    public void OnYesButtonClicked()
    {
        // Closing comes first, so LogOutAction runs when this dialog has already been told to go.
        Close();
        dialogContext.button.LogOutAction();
    }

    [Template(DialogUtil.TemplateFolder + nameof(LogoutConfirmDialog))]
    private Node Layout() => Kit.Dialog(this, "Log Out?", height: 860,
        Kit.Glow(380).At(0, 175),
        Kit.Icon("person", 220).At(0, 175),
        Kit.Body("Your progress stays on this device, but is no longer saved to the cloud.").Sized(660, 180).At(0, -50),
        Kit.Button("No", ButtonStyle.Green, Close, width: 340).At(-185, -260),
        Kit.Button("Yes", ButtonStyle.Red, OnYesButtonClicked, width: 340).At(185, -260));
}
