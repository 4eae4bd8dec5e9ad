namespace Homeward.Game.Core.Ui;

// Every text shrinks to fit its node, so a template that has less room than the default box gives the size.
partial class Kit
{
    private const float TextWidth = 760;
    private const float LineShare = 1.4f;
    private const float BodyHeight = 180;

    /// <summary>The least height of text that players read with ease, in units of the screen.</summary>
    public const float LeastTextSize = 34;

    public static Node Text(string text, TextStyle style, float size)
    {
        var label = new Label(text) { FontSize = size };
        style.ApplyTo(label);
        return new Node("Text").Sized(TextWidth, style.Wraps ? BodyHeight : size * LineShare).With(label);
    }

    public static Node Heading(string text, float size = 64) => Text(text, TextStyle.Heading, size);

    public static Node Body(string text, float size = 46) =>
        Text(text, TextStyle.Body, size).Configure<Label>(label => label.EvenLines = true);

    public static Node Label(string text, float size = 42) => Text(text, TextStyle.Label, size);

    public static Node Caption(string text, float size = 34) => Text(text, TextStyle.Caption, size);

    /// <summary>For a name, which may be of any length: it shrinks no smaller than players can read, and then ends in an ellipsis.</summary>
    public static Node ForName(this Node text) => text.Configure<Label>(label => label.LeastSize = LeastTextSize);

    public static Node AlignLeft(this Node text) => text.Configure<Label>(label => label.Align = TextAlign.Left);

    public static Node AlignRight(this Node text) => text.Configure<Label>(label => label.Align = TextAlign.Right);

    /// <summary>Keeps the node as wide as its text, for a place in a <see cref="Row"/>.</summary>
    public static Node Snug(this Node text) => text.Configure<Label>(label =>
    {
        label.AutoSize = AutoSize.Width;
        text.Size = text.Size with { X = label.TextSize.X };
    });
}
