/*
 * Builds the level offer's goal bar and shining watch button, and fills the goalBar and
 * fadeAndScanAnimation fields that the dialog's Show and Watch then use.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Revives;

partial class LevelBackLifeDialog
{
    private const float LightWidth = 200;

    [Template(DialogUtil.TemplateFolder + nameof(LevelBackLifeDialog))]
    private Node Layout() => OfferLayout(
        Kit.Panel(PanelStyle.Inset, 700, 180,
            Kit.Caption("Level goal", 40).Sized(600, 56).At(0, 48),
            Kit.ProgressBar(600).At(0, -28).Bind(out goalBar)),
        ShiningWatchButton());

    // The group throbs, because the button animates its own scale. The light rests outside its mask at either end.
    private Node ShiningWatchButton()
    {
        // The light's left edge sits at -620 - 200 = -820 from the mask's right end, so its right
        // edge is at -620, still 70 units short of the 550-unit mask's left end.
        var light = Kit.Image("glow", LightWidth, 260).Tinted(Color.White.WithAlpha(0.7f))
            .Pivoted(Anchor.Left).At(Anchor.Right, -ButtonWidth - LightWidth, 0);
        var shine = new Node("Shine", light).Sized(ButtonWidth - 70, ButtonHeight - 44).At(0, 12).With(new Mask());
        fadeAndScanAnimation = new FadeAndScanAnimation { scanLight = light, playOnAwake = false };
        return Kit.Group("Throb", WatchButton().With(shine)).With(fadeAndScanAnimation);
    }
}
