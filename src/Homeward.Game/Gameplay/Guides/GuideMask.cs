/*
 * Dims the screen with five shades that meet edge to edge around the lit rows: one above, one
 * below, one at each side and one over the prop bar. Layout builds them transparent; Show moves
 * four of them to fit the rows, activates the layer and fades all five in together. Hiding the
 * mask again is left to the caller.
 */
namespace Homeward.Game.Gameplay.Guides;

/// <summary>Darkens the game screen but for the rows of the guided drop and a spotlight on its piece. Fits either board size.</summary>
public sealed class GuideMask : Component
{
    private const float Darkness = 0.6f;
    private const float FadeSeconds = 0.5f;
    private const float PropBarHeight = 170;
    private const float MarginWidth = 60;

    private Image above = null!;
    private Spotlight below = null!;
    private Image left = null!;
    private Image right = null!;
    private Image propBarCover = null!;

    public static Node Build() => new GuideMask().Layout();

    /// <param name="rowsCentre">A world position in the middle of the rows that stay lit.</param>
    public void Show(Node piece, Vector2 rowsCentre, float rowsHeight)
    {
        var middle = Node.ToLocal(rowsCentre).Y;
        above.Node.At(0, middle + rowsHeight / 2);
        // The parent of this shade sits PropBarHeight higher than the layer, so that height is
        // taken off. With middle 100 and rowsHeight 200 the lit band runs from 0 to 200, and this
        // top edge goes to -170 in its parent, which is 0 in the layer.
        below.Node.At(0, middle - rowsHeight / 2 - PropBarHeight);
        left.Node.Sized(MarginWidth, rowsHeight).At(Anchor.Left, MarginWidth / 2, middle);
        right.Node.Sized(MarginWidth, rowsHeight).At(Anchor.Right, -MarginWidth / 2, middle);
        Node.SetActive(true);
        foreach (var shade in (Graphic[])[above, below, left, right, propBarCover])
            shade.TweenFade(Darkness, FadeSeconds);

        CircleShaderController.Instance.SetTarget(piece);
    }

    private static Node Sheet(Graphic shade, Vector2 pivot) =>
        new Node("Shade").Sized(Screen.Size).Pivoted(pivot).With(shade).Tinted(Palette.Backdrop.WithAlpha(0));

    /// <summary>
    /// The Mask cuts the lower shade off at the top of the prop bar; without it that shade would
    /// overlap propBarCover and darken the bar twice.
    /// </summary>
    private Node Layout() => Kit.Layer(nameof(GuideMask),
        Sheet(new Image(), Anchor.Bottom).Bind(out above),
        Sheet(new Image(), Anchor.Center).Bind(out left),
        Sheet(new Image(), Anchor.Center).Bind(out right),
        new Node("AbovePropBar", Sheet(new Spotlight(), Anchor.Top).Bind(out below).With(new CircleShaderController()))
            .Sized(Screen.Size).At(0, PropBarHeight).With(new Mask()),
        Kit.Shade(0).At(Anchor.Bottom, 0, PropBarHeight / 2).Sized(Screen.Width, PropBarHeight).Bind(out propBarCover)).With(this);
}
