/*
 * Lays out the hint button in three parts that move or show separately. The two glows stand beside
 * the pivot, so they fade without turning with it; the pivot carries the face and the bulb, while
 * the bulb can also move alone. The cooldown cover stays hidden until a hint is used.
 */
namespace Homeward.Game.WordGame.Boosters;

partial class HintBtn
{
    public const string Template = "Prefabs/WordGame/HintBtn";

    [Template(Template)]
    private Node Layout() => new Node().Sized(170, 181).Pressable().With(this).With(
        Halo("YellowGlow", Palette.Gold).Bind(out yellowGroup),
        Halo("RedGlow", Palette.Red).Bind(out redGroup),
        Kit.Group("Pivot",
            Kit.Image("round-blue", 170, 181),
            Kit.Group("Socket", Kit.Icon("bulb", 136).Named("Light").Bind(out light)).At(0, 12)).Bind(out rotatePoint),
        Kit.Group("Cooldown",
            Kit.Image("circle", 166, 170).At(0, 3).Tinted(Palette.Backdrop.WithAlpha(0.6f)),
            Kit.Heading("", 46).Sized(150, 64).At(0, 8).Bind(out countDownTxt)).Hidden().Bind(out cdGroup));

    private static Node Halo(string name, Color color) =>
        Kit.Image("Art/Words/glow", 280, 280).Named(name).Tinted(color).With(new AlphaGroup { Alpha = 0 });
}
