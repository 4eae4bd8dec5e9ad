/*
 * Shows the score from its context in a label that Layout binds, and sends both the frame's close
 * action and the Home button through GoHome.
 */
using Homeward.Game.Gameplay.Dialogs;

namespace Homeward.Game.Gameplay.Notices;

/// <summary>Shows a Challenge score. Both of its buttons lead home.</summary>
public sealed class ChallengeUnlockDialog : Dialog<LoseDialogContext>
{
    /// <summary>
    /// Set by Layout through Bind, so the template must be built before Show writes the score.
    /// </summary>
    private Label scoreText = null!;

    public static void ShowDialog(int score) =>
        DialogUtil.ShowDialogWithContext(nameof(ChallengeUnlockDialog), new LoseDialogContext { score = score });

    public override void Show()
    {
        base.Show();
        scoreText.Text = $"{dialogContext.score}";
    }

    /// <summary>
    /// Navigates at once without calling Close first, unlike GameFailDialog, which passes its
    /// navigation to Close.
    /// </summary>
    public void GoHome() => SceneNavigator.GoHome(TransitionType.Flash);

    [Template(DialogUtil.TemplateFolder + nameof(ChallengeUnlockDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Challenge", 1000) { OnClose = GoHome },
        Kit.Rays(520, onPaper: true).At(0, 200),
        Kit.Icon("trophy", 300).At(0, 210),
        Kit.Twinkles(480, 280).At(0, 210),
        Kit.Panel(PanelStyle.Dark, 700, 230,
            Kit.Text("Score", TextStyle.Light, 42).Sized(600, 60).At(0, 68),
            Kit.Text("", TextStyle.Gold, 116).Sized(620, 140).At(0, -28).Bind(out scoreText)).At(0, -90),
        Kit.Button("Home", onClick: GoHome, icon: "icon-home").At(0, -325));
}
