using Homeward.Engine.Drawing.Text;

namespace Homeward.Engine.Drawing;

/// <summary>Text in its node's rectangle. It wraps, then shrinks, to fit; a side of the rectangle that is 0 sets no limit.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float SmallestShare = 0.35f;

    private TextLayout? layout;
    private string laidOutText = "";
    private TextRaster? raster;
    private Steadiness<float> steadiness;

    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            ApplyAutoSize();
        }
    } = text;

    public FontWeight Font { get; set; }

    public float FontSize { get; set; } = 44;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Wraps into lines of about one length, leaving no word alone on the last. Not for text that is being typed.</summary>
    public bool EvenLines { get; set; }

    /// <summary>Reads the color, size and b tags. Off unless asked for, so that what players type is never markup.</summary>
    public bool RichText { get; set; }

    /// <summary>
    /// For text of any length, such as players' names: when above 0, the text shrinks no smaller than this, and what still does
    /// not fit is cut between two whole characters and ends in an ellipsis. Not for rich text, which only shrinks.
    /// </summary>
    public float LeastSize { get; set; }

    /// <summary>Applied whenever the text is set and when the label is enabled.</summary>
    public AutoSize AutoSize { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>With y up: a shadow below the text has a negative y.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Layout.Shrink;

    /// <summary>Whether the text fits the rectangle, having wrapped and shrunk as far as it may.</summary>
    internal bool Fits => Layout.Fits;

    /// <summary>The size of the smallest letter as laid out now, after shrinking and size tags.</summary>
    internal float SmallestShownSize => Layout.Glyphs.Where(glyph => !glyph.IsSpace && !glyph.IsLineBreak)
        .Select(glyph => glyph.Size * Layout.Shrink).DefaultIfEmpty(ShownFontSize).Min();

    /// <summary>Where the laid-out lines lie, in the node's units.</summary>
    internal Rect TextRect => ToLocal(Layout.Origin, Layout.Size);

    /// <summary>Whether the text's pixels are made and kept, for tests.</summary>
    internal bool HasPixels => raster is { Pixels: { IsReady: true, IsReleased: false } };

    /// <summary>The text without its markup.</summary>
    public string PlainText => RichText ? string.Concat(Layout.Glyphs.Select(glyph => glyph.Character)) : Text;

    /// <summary>The text as it is drawn: without its markup, and cut short where <see cref="LeastSize"/> asks for it.</summary>
    public string ShownText => RichText ? PlainText : Layout.Text;

    private TextLayout Layout
    {
        get
        {
            var box = Node.Size * new Vector2(AutoSize == AutoSize.Width ? 0 : 1, AutoSize == AutoSize.Height ? 0 : 1);
            var cuts = LeastSize > 0 && !RichText;
            var minSize = cuts ? Math.Min(LeastSize, FontSize) : Math.Max(1, FontSize * SmallestShare);
            var style = new TextStyle(Font, FontSize, minSize, Align, Wrap, EvenLines, RichText, box);
            if (layout is not null && layout.Style == style && laidOutText == Text)
                return layout;

            laidOutText = Text;
            return layout = cuts ? TextLayout.Shortened(Text, style) : new TextLayout(Text, style);
        }
    }

    /// <summary>The middle of a caret before the character of that index, in the node's units.</summary>
    public Vector2 CaretPosition(int index) => ToLocal(Layout.Caret(index));

    protected internal override void OnEnabled() => ApplyAutoSize();

    protected internal override void OnDestroyed() => raster?.Dispose();

    protected internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var laidOut = Layout;
        var look = new TextLook(Color.WithAlpha(1), OutlineColor, OutlineWidth, ShadowColor, ShadowOffset);
        var margin = new Vector2(TextRaster.MarginOf(laidOut, look));
        if (!painter.IsInView(ToLocal(laidOut.Origin - margin, laidOut.Size + 2 * margin)))
            return;

        // While the label is being scaled its pixels are stretched; they are drawn anew once it has come to rest.
        var scale = Math.Min(MathF.Round(painter.PixelScale.Y, 4), painter.ViewScale * 4);
        var isSteady = steadiness.Observe(scale) || painter.IsStill || scale == raster?.Scale;
        if (raster is null || raster.Pixels.IsReleased || raster.Layout != laidOut || raster.Look != look || (isSteady && raster.Scale != scale))
        {
            raster?.Dispose();
            raster = new TextRaster(laidOut, look, isSteady && scale > 0 ? scale : Math.Max(scale, MathF.Round(painter.ViewScale, 4)));
        }

        painter.DrawPixels(raster.Pixels, ToLocal(raster.Origin, raster.Size), Alpha);
    }

    private Vector2 ToLocal(Vector2 point)
    {
        // A side that follows the text has no box in the layout, so the text is aligned to the rectangle here.
        var rect = Node.Rect;
        var slack = (rect.Size - Layout.Style.Box) * new Vector2((int)Align % 3, (int)Align / 3) / 2;
        return new Vector2(rect.Min.X + slack.X + point.X, rect.Max.Y - slack.Y - point.Y);
    }

    private Rect ToLocal(Vector2 topLeft, Vector2 size) => new(ToLocal(topLeft + new Vector2(0, size.Y)), size);

    private void ApplyAutoSize()
    {
        if (AutoSize == AutoSize.None || Node is null)
            return;

        Node.Size = AutoSize == AutoSize.Width ? Node.Size with { X = TextSize.X } : Node.Size with { Y = TextSize.Y };
    }
}
