/*
 * Lays out the lost-level dialog and binds the nodes that Show fills, so it must have run first.
 * The "Level" title is only a start: Show writes the level's number over it.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Dialogs;

partial class GameLoseDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(GameLoseDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Level", 1080) { OnClose = OnClose },
        Mascot.BuildSad().At(0, 270).Scaled(1.15f),
        Kit.Icon("heart", 130).With(Kit.Heading("-1", 54)).At(250, 270).Bind(out lifeReduce),
        Kit.Label("Level failed", 58).At(0, 80),
        Kit.Panel(PanelStyle.Inset, 760, 270, Kit.Row(12).Bind(out goalGroup)).At(0, -110),
        ResultParts.Buttons(GoHome, "Retry", RetryLevels).At(0, -365)).BindTitle(out levelTxt);
}
