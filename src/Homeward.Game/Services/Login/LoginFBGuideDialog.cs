/*
 * Offers a login and closes when the player accepts and succeeds, or declines. ShowDialog passes
 * the context, whose picture Show puts into the frame. The yes button runs a SocialLoginFlow; a
 * failure keeps the dialog open for another try.
 */
namespace Homeward.Game.Services.Login;

/// <summary>Invites a guest who has reached a league's top 100 to log in.</summary>
public sealed class LoginFBGuideDialog : Dialog<LoginFBGuideDialogContext>
{
    /// <summary>The preference that holds, for each league, whether this dialog has been shown.</summary>
    public const string ShownKey = "log_in_guide";

    /// <summary>
    /// One "true" for each of five leagues, joined by slashes.
    /// </summary>
    public const string ShownInAllLeagues = "true/true/true/true/true";

    private AnimatedButton yesButton = null!;
    private Image headImage = null!;

    public static void ShowDialog(LoginFBGuideDialogContext context) =>
        DialogUtil.ShowDialogWithContext(nameof(LoginFBGuideDialog), context);

    public override void Show()
    {
        base.Show();
        // Without a picture in the context, the layout's "person" image stays.
        headImage.Sprite = dialogContext.Tex ?? headImage.Sprite;
    }

    public void OnYesButtonClicked()
    {
        yesButton.interactable = false;
        // Only a failure unblocks the button, since success closes the dialog.
        new SocialLoginFlow(this) { OnSuccess = OnLoggedIn, OnFail = () => yesButton.interactable = true, ToastsFailure = false }.Start();
    }

    public void OnNoButtonClicked() => Close();

    private void OnLoggedIn()
    {
        // Marks all leagues as shown at once; declining leaves the preference untouched here.
        CPlayerPrefs.SetString(ShownKey, ShownInAllLeagues);
        Close();
    }

    [Template(DialogUtil.TemplateFolder + nameof(LoginFBGuideDialog))]
    private Node Layout() => Kit.Dialog(this, "Top 100!", height: 1120,
        Kit.Rays(540, onPaper: true).At(0, 200),
        Kit.Panel(PanelStyle.Wood, 272, 280, Kit.Image("person", 216, 216).At(0, 6).Bind(out headImage)).At(0, 190),
        Kit.Icon("crown", 150).At(-118, 335).Rotated(24),
        Kit.Body("You made the ranking!\nLog in to keep your place safe.").At(0, -90),
        Kit.Button("Login", ButtonStyle.Green, OnYesButtonClicked, width: 500, icon: "icon-person").At(0, -290).Bind(out yesButton),
        Kit.TextButton("Not now", OnNoButtonClicked).At(0, -430));
}
