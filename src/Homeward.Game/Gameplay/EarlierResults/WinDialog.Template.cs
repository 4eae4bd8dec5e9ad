/*
 * Lays out the win screen and, through Bind, fills the fields that Show and the setters of this
 * class later read. Nothing in those methods may therefore run before Layout has built the tree.
 * Both buttons end in Leave, Home by way of OnCloseEvent and Continue by way of OnNextClickEvent.
 */
using Homeward.Game.Gameplay.Victory;

namespace Homeward.Game.Gameplay.EarlierResults;

partial class WinDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(WinDialog))]
    private Node Layout()
    {
        // The entrance replaces the usual slide, which would carry the dog off his place.
        IsWithAnim = false;
        return Kit.BareDialog(this,
            WinDialogAnimation.Build().Bind(out animator),
            Kit.Image("Art/Notices/parlour").At(0, -230).Bind(out sofa2),
            Kit.Image("Art/Notices/sofa").At(0, -270).Bind(out sofa1),
            Kit.Panel(PanelStyle.FramedDark, 900, 560,
                Kit.Ribbon("Level").At(0, 270).Bind(out levelText),
                StarSlot(0).At(-255, 20).Rotated(12),
                StarSlot(1).At(0, 60),
                StarSlot(2).At(255, 20).Rotated(-12),
                Kit.Text("", TextStyle.Gold, 96).Sized(600, 120).At(0, -160).Bind(out scoreText)).At(0, 440).Bind(out tileGroup),
            Kit.Group("Buttons",
                Kit.IconButton("Home", "icon-home", onClick: OnCloseEvent, size: 144).At(-250, 0),
                Kit.Button("Continue", onClick: OnNextClickEvent, width: 470).At(90, 0)).At(0, -720).Bind(out continueBtn));
    }

    /// <summary>
    /// Fills one place of both arrays, so the indexes passed in must cover 0 to StarCount - 1; a
    /// slot left out would leave a null for Show to trip over.
    /// </summary>
    private Node StarSlot(int index) => Kit.Group("StarSlot",
        Kit.Glow(800).Bind(out lights[index]),
        Kit.Icon("star-empty", 210),
        WinStarAnim.Build().Scaled(0.48f).Bind(out stars[index]));
}
