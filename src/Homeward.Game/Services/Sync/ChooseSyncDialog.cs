namespace Homeward.Game.Services.Sync;

/// <summary>Asks a player who has logged in again whether to look at their cloud save.</summary>
public sealed class ChooseSyncDialog : Dialog
{
    public static Dialog? ShowDialog() => DialogUtil.ShowDialog(nameof(ChooseSyncDialog));

    public void OnYesClick()
    {
        Close();
        SynchronizeScr.Instance.GetServerData();
    }

    // Only the player's own "no" counts as a choice. When a change of scene closes the dialog, the question comes back.
    public override bool HandleBackEvent()
    {
        Decline();
        return true;
    }

    private void Decline()
    {
        LoginFollowUp.Finish();
        Close();
    }

    [Template(DialogUtil.TemplateFolder + nameof(ChooseSyncDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Welcome Back", 980) { OnClose = Decline },
        Kit.Panel(PanelStyle.Inset, 740, 270,
            Kit.Icon("cloud", 230).At(-215, 0),
            Kit.Icon("icon-refresh", 110).Tinted(Palette.Green),
            Kit.Icon("home", 220).At(215, 0)).At(0, 200),
        Kit.Body("Do you want to sync with your progress in the cloud?").Sized(760, 140).At(0, -35),
        Kit.Caption("Otherwise this device's progress replaces it.").At(0, -150),
        Kit.Button("Sync", ButtonStyle.Green, OnYesClick, icon: "icon-cloud").At(0, -315));
}
