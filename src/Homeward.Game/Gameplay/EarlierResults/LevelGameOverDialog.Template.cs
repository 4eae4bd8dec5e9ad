/*
 * Lays out the level's game-over screen and binds the parts that Show fills, resizes or hides. The
 * heart counter and the boss picture are built every time; Show then hides the first and keeps the
 * second only for levels with a colour goal.
 */
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.EarlierResults;

partial class LevelGameOverDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(LevelGameOverDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Game Over", PanelHeight) { OnClose = OnClose },
        Kit.Caption("LEVEL", 44).At(0, 420),
        Kit.Group("Digits").At(0, 305).Bind(out levelNumParent),
        Kit.Image("Art/Hud/boss").At(-300, 330).Rotated(8).Bind(out bossTitle),
        Kit.Counter("heart", "-1", 190).At(290, 320).Bind(out energyObj),
        Kit.Panel(PanelStyle.Inset, 780, MiddleHeight,
            Mascot.BuildSad().At(0, 120),
            Kit.Row(12).At(0, -128).Bind(out target)).At(0, -50).Bind(out middleContainer),
        ResultParts.Buttons(GoHome, "Retry", RetryLevels).At(0, -415));
}
