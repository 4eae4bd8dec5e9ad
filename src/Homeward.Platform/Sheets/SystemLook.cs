using Homeward.Engine.Ui;

namespace Homeward.Platform.Sheets;

/// <summary>The look of whatever the platform shows: cool and plain, so that nobody takes it for a part of the game.</summary>
public static class SystemLook
{
    public const float ContentWidth = 780;
    public const float ControlHeight = 130;

    public static readonly Color Ink = Color.Hex(0x1F2A3C);
    public static readonly Color SoftInk = Color.Hex(0x55627A);
    public static readonly Color Faint = Color.Hex(0x8F9AAE);
    public static readonly Color Accent = Color.Hex(0x2F6FE4);
    public static readonly Color Shade = Color.Hex(0x0B1220).WithAlpha(0.68f);

    /// <summary>Centred text that wraps at a width and is as high as it needs to be.</summary>
    public static Node Text(string text, float size, Color color, float width = ContentWidth)
    {
        var label = new Label(text) { FontSize = size, Color = color };
        var node = new Node("Text").With(label).Sized(width, 0);
        return node.Sized(width, label.TextSize.Y);
    }

    /// <summary>A button whose node is named after its label.</summary>
    public static Node Button(string label, bool isPrimary, float width, Action onClick) =>
        Face(isPrimary ? "button" : "button-quiet").Named(label).Sized(width, ControlHeight).With(new Button(onClick)).With(
            Line(label, isPrimary ? Color.White : Ink, TextAlign.Center).Stretched(20).At(0, 4));

    public static Node Field(string placeholder, int limit)
    {
        var hint = Line(placeholder, Faint, TextAlign.Left).Stretched(new Insets(36));
        var text = Line("", Ink, TextAlign.Left).Stretched(new Insets(36)).Bind(out Label label);
        return Face("field").Named("Field").Sized(ContentWidth, ControlHeight).With(hint, text)
            .With(new TextField(label, hint) { CharacterLimit = limit });
    }

    internal static Node Face(string art, bool blocksPointer = true) =>
        new Node(art).With(new Image(Sprite.Load("Art/System/" + art)) { BlocksPointer = blocksPointer });

    /// <summary>Puts a full-screen node above everything, where scene changes don't touch it.</summary>
    internal static void Present(Node node, int order)
    {
        node.IsPersistent = true;
        Stage.Add(node.With(new Canvas(SortingLayer.System, order)).Stretched());
    }

    private static Node Line(string text, Color color, TextAlign align) =>
        new Node("Label").With(new Label(text) { FontSize = 44, Color = color, Align = align, Wrap = false });
}
