/*
 * Lays out the level list: the dialog's frame, a page of level buttons and the closing sign.
 * Layout makes the two strips, which OnCreated later fills with pages, buttons and dots.
 */
namespace Homeward.Game.Puzzle.LevelList;

partial class LevelDialog
{
    private const string PagePath = "Prefabs/Level/Content";
    private const string ComingSoonPath = "Prefabs/Level/ComingSoon";
    private const float PageHeight = 1360;

    /// <summary>
    /// Twelve buttons make four rows of three: 4 × 266 plus 3 gaps of 56 is 1232, within the page's
    /// 1360.
    /// </summary>
    [Template(PagePath)]
    private static Node Page() => new Node("Page").Sized(Screen.Width, PageHeight).With(
        new GridLayout(3, LevelSelect.Size) { Spacing = new Vector2(50, 56), Alignment = Anchor.Top, Padding = new Insets(0, 70, 0, 0) });

    [Template(ComingSoonPath)]
    private static Node ComingSoon() => Kit.Image("square-wood").Sized(LevelSelect.Size).With(
        Kit.Image("Art/Hud/signpost").Scaled(0.7f).At(0, 52),
        Kit.Text("Coming Soon", TextStyle.On(ButtonStyle.Wood) with { Wraps = true }, 40).Sized(210, 104).At(0, -62)).Named("ComingSoon");

    [Template(DialogUtil.TemplateFolder + nameof(LevelDialog))]
    private Node Layout()
    {
        // Both strips must exist before Build, which places them inside the pager.
        pageStrip = Kit.Group("Pages");
        dotStrip = Kit.Group("Dots");
        return Kit.FullScreenDialog(this, "Levels", Scrollview.Build(pageStrip, dotStrip, PageHeight).At(0, 50));
    }
}
