namespace Homeward.Game.Core.Ui;

partial class Kit
{
    private const float ListPadding = 8;
    private const float TrackInset = 13;

    /// <summary>A list that scrolls up and down and hands sideways drags to a pager around it. Rows go into the content.</summary>
    public static Node List(float width, float height, out Node content, float spacing = 12) =>
        Scroller(width, height, new VerticalLayout { Spacing = spacing }, out content);

    /// <summary>As <see cref="List"/>, with cells of one size in columns.</summary>
    public static Node Grid(float width, float height, Vector2 cellSize, int columns, out Node content, float spacing = 12) =>
        Scroller(width, height, new GridLayout(columns, cellSize) { Spacing = new Vector2(spacing) }, out content);

    /// <summary>A count in a dark pill, with its icon on the left end.</summary>
    public static Node Counter(string icon, string text, float width = 280) => Panel(PanelStyle.Pill, width, 80,
        Icon(icon, 104).Named("Icon").At(Anchor.Left, 24, 2),
        Text(text, TextStyle.Light, 48).Named("Count").Sized(width - 110, 66).At(27, 2)).Named("Counter");

    /// <summary>An empty <see cref="FillBar"/>.</summary>
    public static Node ProgressBar(float width, string fill = "progress-fill")
    {
        var track = Image("progress-track", width, 76).Named("ProgressBar").With(
            Image(fill).Named("Fill").Pivoted(Anchor.Left).At(Anchor.Left, TrackInset, 3).Hidden().Bind(out Node bar),
            Heading("", 40).Named("Progress").Sized(width - 60, 56).At(0, 4).Bind(out Label label));
        return track.With(new FillBar(bar, label, TrackInset));
    }

    /// <summary>Turns while a reply is awaited. It starts hidden and lets the pointer through.</summary>
    public static Node Spinner(bool onButton = false)
    {
        var wheel = Image(onButton ? "spinner-light" : "spinner").Named("Loading").Hidden();
        return wheel.With(new Animator { IsUnscaled = true }.AddState("turn", new Clip(1, loops: true).Spin(wheel, -360)));
    }

    public static Node Toggle(string name, bool isOn, Action<bool>? onChanged = null)
    {
        var on = Image("toggle-on").With(Image("toggle-knob").At(44, -1));
        var off = Image("toggle-off").With(Image("toggle-knob").At(-44, -1));
        var toggle = new Toggle { OnLook = on, OffLook = off };
        toggle.SetWithoutNotice(isOn);
        toggle.ValueChanged += onChanged;
        toggle.Clicked += SoundManager.PopupOpenButton;
        return new Node(name, on, off).Sized(on.Size).With(toggle, new HitArea());
    }

    /// <summary>One line of input; a length of 0 sets no limit.</summary>
    public static Node TextField(string name, string placeholder, float width = 700, int maxLength = 0)
    {
        var margins = new Insets(32, 14, 32, 14);
        var hint = Caption(placeholder, 42).Named("Placeholder").AlignLeft().Tinted(Palette.SoftInk.WithAlpha(0.65f)).Stretched(margins);
        var text = Label("", 44).AlignLeft().Stretched(margins).Bind(out Label label);
        return Image("field", width, 104).Named(name).With(text, hint).With(new TextField(label, hint) { CharacterLimit = maxLength });
    }

    private static Node Scroller(float width, float height, LayoutGroup layout, out Node content)
    {
        layout.FitContent = true;
        layout.Alignment = Anchor.Top;
        layout.Padding = new Insets(0, ListPadding, 0, ListPadding);
        content = new Node("Content").Sized(width, 0).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).With(layout);
        return new Node("List", content).Sized(width, height).With(new Mask(), new OneDirectionScrollRect { Content = content });
    }
}
