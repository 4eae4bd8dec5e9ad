namespace Homeward.Game.Core.Ui;

/// <summary>
/// The pieces that every template is composed of. Each builder returns a node centred on its parent. Art is named
/// by its file in the kit's folder ("coin") or by a full load path ("Art/Shop/bag").
/// </summary>
public static partial class Kit
{
    public const float HeaderHeight = 200;

    private const string ArtFolder = "Art/Kit/";
    private const float RibbonHeight = 170;

    public static Sprite Art(string art) => Sprite.Load(ArtPath(art));

    /// <summary>The load path of the kit's art of that name, or of art given by its whole path.</summary>
    public static string ArtPath(string art) => art.Contains('/') ? art : ArtFolder + art;

    /// <summary>A picture at the size it was drawn in.</summary>
    public static Node Image(string art)
    {
        var sprite = Art(art);
        return new Node(art[(art.LastIndexOf('/') + 1)..]).Sized(sprite.Size).With(new Image(sprite));
    }

    /// <summary>A picture stretched, or nine-sliced if it has borders, to a size.</summary>
    public static Node Image(string art, float width, float height) => Image(art).Sized(width, height);

    /// <summary>A picture fitted into a square.</summary>
    public static Node Icon(string art, float size) => Image(art, size, size).Configure<Image>(image => image.PreserveAspect = true);

    public static Node Panel(PanelStyle style, float width, float height, params IEnumerable<Node?> children)
    {
        var panel = Image(ArtOf(style), width, height).With(children);
        return style == PanelStyle.Pill ? panel.SlicedToHeight() : panel;
    }

    /// <summary>A point that children are placed around.</summary>
    public static Node Group(string name, params IEnumerable<Node?> children) => new(name, children);

    /// <summary>A clear sheet that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) => new Node(name, children).Stretched();

    public static Node Row(float spacing, params IEnumerable<Node?> children) => new Node("Row", children)
        .With(new HorizontalLayout { Spacing = spacing, FitContent = true })
        .Configure<HorizontalLayout>(row => row.Node.Size = new Vector2(0, Largest(row.Node).Y));

    public static Node Column(float spacing, params IEnumerable<Node?> children) => new Node("Column", children)
        .With(new VerticalLayout { Spacing = spacing, FitContent = true })
        .Configure<VerticalLayout>(column => column.Node.Size = new Vector2(Largest(column.Node).X, 0));

    /// <summary>The planks behind a full screen.</summary>
    public static Node Wall() => Image("wall").Stretched();

    /// <summary>A beam across the top of the screen.</summary>
    public static Node Header(string title) => Image("bar-wood").Named("Header").At(Anchor.Top, 0, -HeaderHeight / 2).With(
        Heading(title, 76).Named("Title").Sized(720, 110).At(0, 18));

    public static Node Ribbon(string title, float width = 720) => Image("ribbon", width, RibbonHeight).Named("Ribbon").With(
        Text(title, TextStyle.Title, 70).Named("Title").Sized(width - 210, 100).At(0, 20));

    public static Node Divider(float width) => Image("divider", width, 8);

    /// <summary>The red dot that asks for attention, with a count if wanted.</summary>
    public static Node Badge(string? text = null) => text is null
        ? Image("badge")
        : Image("badge", 68, 68).With(Text(text, TextStyle.Light, 36).Named("Count").Sized(46, 50).At(0, 2));

    /// <summary>Swallows all input over its parent, unseen.</summary>
    public static Node Blocker(string name) => Layer(name).With(new HitArea());

    /// <summary>Darkens its parent and swallows all input over it.</summary>
    public static Node Shade(float alpha) =>
        Layer("Shade").With(new Image { Color = Palette.Backdrop.WithAlpha(alpha), BlocksPointer = true });

    /// <summary>Colours the node's picture or text.</summary>
    public static Node Tinted(this Node node, Color color) => node.Configure<Graphic>(graphic => graphic.Color = color);

    /// <summary>Keeps the round ends of a capsule round at any height.</summary>
    private static Node SlicedToHeight(this Node node) =>
        node.Configure<Image>(image => image.SliceScale = node.Size.Y / image.Sprite!.Size.Y);

    private static Vector2 Largest(Node parent) => parent.Children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Size));

    private static string ArtOf(PanelStyle style) => style switch
    {
        PanelStyle.RowGreen => "panel-row-green",
        PanelStyle.RowGold => "panel-row-gold",
        PanelStyle.RowBlue => "panel-row-blue",
        PanelStyle.FramedDark => "panel-framed-dark",
        PanelStyle.Paper => "dialog",
        PanelStyle.Bubble => "bubble",
        PanelStyle.Pill => "pill",
        _ => "panel-" + FileName(style),
    };

    private static string FileName(Enum style) => style.ToString().ToLowerInvariant();
}
