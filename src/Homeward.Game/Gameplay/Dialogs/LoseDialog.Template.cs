/*
 * Builds the node tree of the Challenge game-over dialog and binds the labels and the digit
 * parent, which stay empty until the rest of the class fills them. The frame's close button and
 * the Home button share one handler.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Dialogs;

partial class LoseDialog
{
    /// <summary>
    /// The icon's offset follows the width so that it keeps 60 units from the left edge: for 280 it
    /// is 60 - 140 = -80.
    /// </summary>
    private static Node Figure(string name, string icon, float width, out Label text) => Kit.Panel(PanelStyle.Inset, width, 104,
        Kit.Icon(icon, 76).At(60 - width / 2, 0),
        Kit.Label("", 50).Sized(width - 130, 76).At(44, 0).Named(name).Bind(out text));

    [Template(DialogUtil.TemplateFolder + nameof(LoseDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Game Over", 1100) { OnClose = GoHome },
        Mascot.BuildSad().At(0, 285).Scaled(1.1f),
        Kit.Panel(PanelStyle.Dark, 760, 270,
            Kit.Text("Score", TextStyle.Light, 42).At(0, 94),
            Kit.Group("Digits").At(0, -24).Bind(out scoreParent)).At(0, -10),
        Figure("Score", "person", width: 280, out currentScore).At(-240, -218),
        Figure("Best", "trophy", width: 460, out bestScoreText).At(150, -218),
        ResultParts.Buttons(GoHome, "Retry", RetryLevels).At(0, -375));
}
