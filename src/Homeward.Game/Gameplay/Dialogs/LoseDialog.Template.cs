using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Dialogs;

partial class LoseDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(LoseDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Game Over", 1100) { OnClose = GoHome },
        Mascot.BuildSad().At(0, 285).Scaled(1.1f),
        Kit.Panel(PanelStyle.Dark, 760, 270,
            Kit.Text("Score", TextStyle.Light, 42).At(0, 94),
            Kit.Group("Digits").At(0, -24).Bind(out scoreParent)).At(0, -10),
        Kit.Icon("trophy", 90).At(-170, -216),
        Kit.Label("", 54).Sized(400, 76).At(90, -216).AlignLeft().Named("Best").Bind(out bestScoreText),
        ResultParts.Buttons(GoHome, "Retry", RetryLevels).At(0, -375));
}
