/*
 * Lays out the new-record dialog and binds the trophy, banner and digit parent that Show animates
 * and fills. With no close button, the ways out are Home, Replay and the back event, which also
 * goes home.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Dialogs;

partial class NewRecordDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(NewRecordDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame(null, 1100) { HasClose = false },
        Kit.Group("Star", Kit.Rays(620, onPaper: true), Kit.Icon("trophy", 340), Kit.Twinkles(560, 340)).At(0, 210).Bind(out star),
        Kit.Panel(PanelStyle.Dark, 760, 230, Kit.Group("Digits").Bind(out scoreText)).At(0, -130),
        ResultParts.Buttons(GoHome, "Replay", Replay).At(0, -375),
        Kit.Image("Art/Hud/banner-record").At(0, 530).Named("Title").Bind(out titleImage),
        Particles.Confetti().At(0, 480));
}
