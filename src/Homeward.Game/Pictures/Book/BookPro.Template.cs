/*
 * Builds the book from a back cover, a panel for the pages and a front cover, and binds the nodes
 * that the curl and the cover swings move. The panel is two pages wide with its middle on the
 * spine, so points left of the spine have a negative X. The fold and its shades start hidden and
 * are shown when a turn needs them.
 */
using Homeward.Game.Pictures.Bars;

namespace Homeward.Game.Pictures.Book;

partial class BookPro
{
    private const float PageWidth = 840;
    private const float PageHeight = 1240;
    /// <summary>
    /// Nearly half a page left of the origin, so a page on the right spans -425 to 415. An opened
    /// left page reaches -1265.
    /// </summary>
    private const float Spine = -425;

    /// <summary>A closed book about its origin. Opened, its left page lies mostly off an upright screen.</summary>
    public static Node Create() => new BookPro().Layout();

    /// <summary>One face of a paper, held by its bottom left corner. Its mask trims the shadows that fall on it.</summary>
    internal static Node Sheet(string art) =>
        PictureArt.Image(art).Sized(PageWidth, PageHeight).Pivoted(Anchor.BottomLeft).With(new Mask());

    /// <summary>
    /// The pivot on the left edge sits on the spine, so turning the node about Y swings the cover
    /// like a hinge. It starts at 0 degrees, lying right, hence the hidden left face; BookCover
    /// swaps the faces from then on.
    /// </summary>
    private static Node Cover(string name, Node rightFace, Node leftFace)
    {
        var canvas = new Canvas(SortingLayer.UI);
        return new Node(name, rightFace, leftFace.Hidden()).Sized(rightFace.Size).Pivoted(Anchor.Left).At(Spine, 0)
            .With(canvas, new BookCover(canvas, rightFace, leftFace));
    }

    private static Node TitleFace() => PictureArt.Image("cover").With(Kit.Label("Homeward", 88).Sized(500, 120).At(30, 394));

    /// <summary>
    /// The inside of the back cover, seen while that cover lies open. Its print is also kept in
    /// endPrint, so the class can reach it later.
    /// </summary>
    private Node EndFace() => PictureArt.Image("cover-inside").With(endPrint =
    [
        PictureArt.Image("coming-soon").At(-5, 150),
        Kit.Ribbon(BuildProgress.ComingSoonText, 720).At(-5, -220),
        Kit.Body("Every ending is a new beginning.", 42).Sized(560, 140).At(-5, -400),
    ]);

    /// <summary>
    /// Has no size yet: CalcCurlCriticalPoints sets the size and pivot from the panel.
    /// </summary>
    private static Node Shade(string art, Vector2 anchor) => PictureArt.Image(art).At(anchor, 0, 0).Hidden();

    /// <summary>
    /// The two places mark each page's bottom left corner, 620 below the middle, to match the pivot
    /// that Sheet gives a page.
    /// </summary>
    private Node Layout() => Kit.Group("Book",
        Cover("BackCover", EndFace(), PictureArt.Image("cover")).Bind(out BackCover),
        new Node("Pages").Sized(2 * PageWidth, PageHeight).At(Spine, 0).With(new Canvas(SortingLayer.UI, BookOrder.Pages), new HitArea())
            .Bind(out BookPanel).With(
                new Node("LeftPlace").At(-PageWidth, -PageHeight / 2).Bind(out LeftPageTransform),
                new Node("RightPlace").At(0, -PageHeight / 2).Bind(out RightPageTransform),
                Shade("shade-right", Anchor.BottomRight).Bind(out Shadow),
                Shade("shade-left", Anchor.BottomLeft).Bind(out ShadowLTR),
                Shade("shade-right", Anchor.BottomRight).Bind(out LeftPageShadow),
                Shade("shade-left", Anchor.BottomLeft).Bind(out RightPageShadow),
                new Node("Fold").With(new Mask()).Hidden().Bind(out ClippingPlane)),
        Cover("FrontCover", TitleFace(), PictureArt.Image("cover-inside")).Bind(out FrontCover)).With(this);
}
