/*
 * Builds the story's scene and keeps the nodes that GuideDialog animates. The city, rain and
 * memories form one group over the countryside and the snapshot of home, so fading that single
 * group uncovers the happy ending. The faces and memories are made as field initialisers with zero
 * alpha, placed in the scene by Layout, and faded in one by one as the story goes on.
 */
namespace Homeward.Game.Gameplay.Story;

partial class GuideDialog
{
    /// <summary>Home, as the story shows it.</summary>
    public const string HomePicture = "Sprites/ChapterBg/chapter_6";

    private const string ArtFolder = "Art/Story/";

    /// <summary>
    /// The order matters: the story steps fade in faces 0, 1 and 2 in turn. Earlier faces are not
    /// faded out, so each later one has to lie above them.
    /// </summary>
    private readonly Image[] headImages = [Unseen("face-sad"), Unseen("face-crying"), Unseen("face-hopeful")];
    private readonly Image[] recallImages = [Unseen("memory-work")];
    private readonly Image[] coverImages = [Unseen("memory-love")];

    private Node tolmerImage = null!;
    private Node panelRectTransform = null!;
    private Label messageText = null!;
    private AlphaGroup recallGroup = null!;
    private Node arrow = null!;
    private Node exclamationMark = null!;

    private static Image Unseen(string name) => new(Sprite.Load(ArtFolder + name)) { Alpha = 0 };

    /// <summary>
    /// The node takes the size of its sprite, so the image must have one.
    /// </summary>
    private static Node Showing(Image image) => new Node("Picture").Sized(image.Sprite!.Size).With(image);

    private static Node Rain() => new Node("Rain").At(120, 1060).Rotated(-8).With(new ParticleEffect(
        new Emitter(Sprite.Load(ArtFolder + "raindrop"))
        {
            Rate = 70,
            Life = (1.1f, 1.3f),
            Speed = (1700, 2200),
            Direction = -90,
            Spread = 0,
            Area = new Vector2(1500, 0),
            Size = (4, 8),
        })
    { Loops = true, PlayOnEnable = true });

    /// <summary>Home, as she dreams of it: the last picture of the book, cut to a snapshot.</summary>
    private static Node Snapshot() => Kit.Group("Home",
        new Node("Window", Kit.Image(HomePicture, 690, 1227).At(0, 50)).Sized(690, 520).At(0, 22).With(new Mask()),
        Kit.Image(ArtFolder + "snapshot"));

    // The scenery takes the place of the backdrop, so that only the heroine and her words slide.
    [Template(DialogUtil.TemplateFolder + nameof(GuideDialog))]
    private Node Layout()
    {
        // The blocker comes last, above the heroine and her words, so that a tap anywhere reaches
        // OnTapScreen.
        var dialog = Kit.BareDialog(this, Heroine(), Speech(), Kit.Blocker("TapScreen").With(new Button(OnTapScreen)));
        panelRectTransform = panel;
        backgroundGroup = dialog.Add(Scenery()).Add<AlphaGroup>();
        // The scenery was added last and would cover the heroine, the speech and the tap blocker,
        // so it moves down to just above the first child.
        backgroundGroup.Node.SiblingIndex = 1;
        background!.Alpha = 0;
        return dialog;
    }

    // The rainy city lies over the countryside, and lifts together with the memories.
    private Node Scenery() => Kit.Layer("Scenery",
        Kit.Image("Art/Splash/meadow").Stretched(),
        Snapshot().At(-60, 560).Rotated(4),
        Kit.Twinkles(900, 700, 8).At(-40, 540),
        Kit.Layer("Recall",
            Kit.Image(ArtFolder + "city").Stretched(),
            Rain(),
            Showing(recallImages[0]).At(-115, 595).Rotated(5),
            Showing(coverImages[0]).At(110, 560).Rotated(-5)).With(new AlphaGroup()).Bind(out recallGroup));

    /// <summary>
    /// This is her resting place, which OnCreated reads before it shifts her aside. The exclamation
    /// mark has zero scale until RetryLife makes it pop up.
    /// </summary>
    private Node Heroine() => Kit.Image(ArtFolder + "heroine").At(170, -190).Bind(out tolmerImage).With(
        Kit.Group("Faces", headImages.Select(Showing)).At(0, 210),
        Kit.Image(ArtFolder + "exclamation").At(-380, 250).Scaled(0).Bind(out exclamationMark));

    /// <summary>
    /// The text starts empty and grows from its top left corner, so the words already typed stay in
    /// place as more follow.
    /// </summary>
    private Node Speech() => Kit.Panel(PanelStyle.Paper, 1040, 400,
        Kit.Text("", TextStyle.Body, 54).Sized(860, 240).Configure<Label>(label => label.Align = TextAlign.TopLeft).Bind(out messageText),
        Kit.Image("Art/Guide/arrow", 64, 75).Rotated(180).At(425, -85).Bind(out arrow)).At(0, -735);
}
