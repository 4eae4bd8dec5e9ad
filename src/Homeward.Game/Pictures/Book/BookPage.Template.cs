/*
 * Builds the node tree of a chapter's page on a book sheet and binds the nodes that the rest of
 * the class changes. Create is the way in, and Layout fills the fields as it goes, so Init and the
 * unlock steps can rely on them afterwards. Texts and photo sprites stay blank until Init.
 */
namespace Homeward.Game.Pictures.Book;

partial class BookPage
{
    /// <summary>
    /// Shared by the photo, the lock and the celebration, which keeps them centred on one another.
    /// </summary>
    private const float PhotoHeight = 135;
    private const float PhotoScale = 0.6f;

    public static Node Create() => new BookPage().Layout();

    /// <summary>
    /// Sized to the screen, so the scale of 1 that Transition ends on makes the photo fill it.
    /// </summary>
    private static Node Photo(string name) => new Node(name).Sized(Screen.Size).Scaled(PhotoScale).With(new Image());

    /// <summary>
    /// The coloured photo comes after the grey one and so covers it as it fades in. The banner
    /// starts Rise below its place, ready to be raised.
    /// </summary>
    private Node Layout() => BookPro.Sheet("page").With(this).With(Kit.Group("Print",
        Kit.Caption("", 40).At(0, 550).Named("Chapter").Bind(out titleTxt),
        Kit.Group("PhotoGroup",
            PictureArt.Image("photo-mount").At(0, -7),
            new Node("Window").Sized(624, 664).With(new Mask()).Bind(out maskRect).With(
                Photo("LockedPhoto").Configure<Image>(image => image.IsGrey = true).Bind(out lockBgImg),
                Photo("Photo").Bind(out unlockBgImg)),
            PictureArt.Image("photo-frame").At(0, -2).Bind(out photoFrame)).At(0, PhotoHeight).Bind(out photoGroup),
        Kit.Group("Locked",
            Kit.Glow(520).At(0, PhotoHeight),
            Kit.Icon("lock", 220).At(0, PhotoHeight),
            Kit.Body("Collect stars to unlock this chapter.", 38).Tinted(Palette.SoftInk).Sized(480, 140).At(0, -420)).Bind(out lockGroup),
        Kit.Ribbon("", 720).Scaled(0.9f).At(0, -250).Bind(out titleImg).Bind(out subtitle),
        Kit.Text("", TextStyle.Body, 36).Sized(690, 200).At(0, -425).Named("Detail")
            .Configure<Label>(label => label.RichText = true).Bind(out detailTxt),
        Kit.Caption("Complete at").AlignRight().Sized(220, 50).At(-80, -552),
        Kit.Icon("star", 50).At(64, -550),
        Kit.Label("", 36).AlignLeft().Sized(110, 50).At(150, -552).Named("Stars").Bind(out starsCountTxt),
        Kit.Group("Celebration",
            Kit.Group("Unlocked", Kit.Glow(640), Kit.Text("Chapter\nUnlocked!", TextStyle.Gold, 104).Sized(640, 300))
                .At(0, -Rise).Hidden().Bind(out unlockTxtImg),
            Kit.SparkleBurst(320).Bind(out txtParticle),
            Kit.SparkleBurst(560).Bind(out frameParticle))
            .At(0, PhotoHeight).With(new Canvas(SortingLayer.UI, BookOrder.Banner))).At(8, 0));
}
