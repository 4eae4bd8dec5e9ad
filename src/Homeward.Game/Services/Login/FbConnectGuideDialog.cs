namespace Homeward.Game.Services.Login;

/// <summary>Says what logging in is good for, and closes once the player has.</summary>
public sealed class FbConnectGuideDialog : Dialog
{
    // Closing a dialog takes those above it off the stack, so this one has to go before a listener opens the next.
    private const int BeforeOtherListeners = 1;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(FbConnectGuideDialog));

    public override void Show(Action? onComplete)
    {
        base.Show(onComplete);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess, BeforeOtherListeners);
    }

    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);

    private static Node Benefit(string art, string text) => Kit.Panel(PanelStyle.Inset, 740, 170,
        Kit.Icon(art, 136).At(-275, 0),
        Kit.Body(text, 44).AlignLeft().Sized(520, 140).At(85, 0));

    private void OnLoginSuccess(AppEvent evt) => Close();

    [Template(DialogUtil.TemplateFolder + nameof(FbConnectGuideDialog))]
    private Node Layout() => Kit.Dialog(this, "Connect", height: 1040,
        Benefit("coins", Invariant($"Get {LoginFollowUp.FirstLoginCoins} coins for your first login")).At(0, 280),
        Benefit("cloud", "Keep your progress safe in the cloud").At(0, 90),
        Benefit("team", "Join a team and climb the weekly leagues").At(0, -100),
        LoginButton.Build(width: 500).At(0, -330));
}
