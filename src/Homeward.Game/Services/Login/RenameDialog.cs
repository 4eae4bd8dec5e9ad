/*
 * Takes a name, stores it, and starts a Facebook login while the dialog is closing. The frame's
 * close control and the OK path both go through Close, whose override adds the context's callback.
 * Only OK, or submitting the text field, saves the name and sets the IS_RENAME flag; closing
 * otherwise leaves both untouched.
 */
namespace Homeward.Game.Services.Login;

/// <summary>Asks for a name before a Challenge game, until the player has given one, and then offers the social login.</summary>
public sealed class RenameDialog : Dialog<RenameDialogContext>
{
    private const int MaxNameLength = 18;
    private const float RaisedHeight = 40;
    private const float RiseSeconds = 0.5f;

    private TextField nameInputField = null!;
    private AnimatedButton renameBtn = null!;

    public static void ShowDialog(Action? onClose) =>
        DialogUtil.ShowDialogWithContext(nameof(RenameDialog), new RenameDialogContext { onClose = onClose });

    public override void Show()
    {
        base.Show();
        panel.TweenLocalMoveY(RaisedHeight, RiseSeconds).WithEase(Ease.OutQuart);
    }

    /// <summary>Every way out ends here, the back key too, because the game waits for the context's callback.</summary>
    public override void Close(Action? onComplete)
    {
        // The rise begun in Show may still be running if the player closes within half a second.
        panel.KillTweens();
        // Adding delegates accepts null on either side; when both exist, onComplete runs before
        // onClose.
        base.Close(onComplete + dialogContext.onClose);
    }

    public void OnCloseClick() => Close();

    public void OnRenameClick()
    {
        // The button and the text field both lead here, and a second call would start another
        // login.
        if (IsClosing)
            return;

        // Must precede the login: SocialLoginFlow ties the busy panel only to a dialog that isn't
        // closing yet.
        OnCloseClick();
        UserDataBlock.Instance.SetPlayerName(nameInputField.Text);
        Preferences.SetInt(GameDefine.IS_RENAME, 1);
        renameBtn.interactable = false;
        new SocialLoginFlow(this) { Category = "challenge" }.Start();
    }

    protected override void OnCreated() => nameInputField.Submitted += _ => OnRenameClick();

    [Template(DialogUtil.TemplateFolder + nameof(RenameDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Your Name", 960) { OnClose = OnCloseClick },
        Kit.Rays(440, onPaper: true).At(0, 200),
        Kit.Icon("trophy", 240).At(0, 200),
        Kit.Label("Who is taking on the Challenge?", 46).At(0, 0),
        Kit.TextField("Name", "Enter your name", 700, MaxNameLength).At(0, -120).Bind(out nameInputField),
        Kit.Button("OK", ButtonStyle.Green, OnRenameClick).At(0, -305).Bind(out renameBtn));
}
