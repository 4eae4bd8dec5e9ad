using System.Globalization;

namespace Homeward.Engine.Drawing.Text;

/// <summary>A text broken into lines, shrunk to fit and placed in its box, measured from the box's top left with y down.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float HalfCapHeight = 0.353f;
    private const float ShrinkStep = 0.96f;
    private const string Ellipsis = "\u2026";

    private readonly List<Line> lines = [];
    private bool splitsWord;

    public TextLayout(string text, TextStyle style)
    {
        Text = text;
        Style = style;
        Glyphs = Markup.Parse(text, style.Font, style.Size, style.RichText);
        Break(style.Box.X);
        while (!FitsBox() && style.Size * Shrink * ShrinkStep >= style.MinSize)
        {
            Shrink *= ShrinkStep;
            Break(style.Box.X);
        }

        Fits = FitsBox();
        if (style.EvenLines && lines.Count > 1 && !splitsWord)
            EvenOutLines();
    }

    public string Text { get; }

    public TextStyle Style { get; }

    public List<Glyph> Glyphs { get; }

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>Whether the text fits its box; if not, it was shrunk as far as it may and still spills over.</summary>
    public bool Fits { get; }

    /// <summary>The factor by which all sizes were reduced to fit.</summary>
    public float Shrink { get; } = 1;

    public Vector2 Size { get; private set; }

    /// <summary>The top left of the block of text.</summary>
    public Vector2 Origin => (Style.Box - Size) * Alignment;

    private Vector2 Alignment => new Vector2((int)Style.Align % 3, (int)Style.Align / 3) / 2;

    /// <summary>
    /// The text laid out whole if it fits, else as many of its first characters as fit followed by an ellipsis. It is cut only
    /// between graphemes, so that no surrogate pair is split and no combining mark is parted from its letter.
    /// </summary>
    public static TextLayout Shortened(string text, TextStyle style)
    {
        var whole = new TextLayout(text, style);
        if (whole.Fits)
            return whole;

        List<int> ends = [];
        for (var end = 0; end < text.Length;)
            ends.Add(end += StringInfo.GetNextTextElementLength(text, end));

        // The most graphemes that fit with the ellipsis: none always counts as fitting, all of them never do.
        TextLayout Keeping(int count) => new(text[..(count > 0 ? ends[count - 1] : 0)].TrimEnd() + Ellipsis, style);
        var (fitting, tooMany) = (0, ends.Count);
        while (tooMany - fitting > 1)
        {
            var middle = (fitting + tooMany) / 2;
            (fitting, tooMany) = Keeping(middle).Fits ? (middle, tooMany) : (fitting, middle);
        }

        return Keeping(fitting);
    }

    /// <summary>Where a line's baseline starts.</summary>
    public Vector2 Start(Line line) =>
        Origin + new Vector2((Size.X - line.Width) * Alignment.X, line.Middle + line.FontSize * HalfCapHeight);

    /// <summary>The middle of a caret that stands before the character of that index.</summary>
    public Vector2 Caret(int index)
    {
        var line = lines.FindLast(line => line.First == 0 || Glyphs[line.First - 1].Index < index);
        var before = Glyphs[line.First..line.End].Where(glyph => glyph.Index < index).Sum(glyph => glyph.Advance);
        return new Vector2(Start(line).X + before * Shrink, Origin.Y + line.Middle);
    }

    // Capitals leave room above and below, so a box as high as the font size holds one line.
    private bool FitsBox() => !splitsWord
        && (Style.Box.X <= 0 || Size.X <= Style.Box.X + 0.01f)
        && (Style.Box.Y <= 0 || Size.Y - lines[0].FontSize * (LineHeight - 1) <= Style.Box.Y + 0.01f);

    /// <summary>Wraps at the least width that needs no further line.</summary>
    private void EvenOutLines()
    {
        var count = lines.Count;
        var (tooNarrow, wideEnough) = (0f, Size.X);
        while (wideEnough - tooNarrow > 1)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Break(width);
            (tooNarrow, wideEnough) = lines.Count > count || splitsWord ? (width, wideEnough) : (tooNarrow, width);
        }

        Break(wideEnough);
    }

    private void Break(float width)
    {
        lines.Clear();
        splitsWord = false;
        Size = Vector2.Zero;
        var first = 0;
        do
        {
            var end = LineEnd(first, width);
            AddLine(first, end);
            first = end;
        }
        while (first < Glyphs.Count);

        if (Glyphs is [.., { IsLineBreak: true }])
            AddLine(first, first);
    }

    private int LineEnd(int first, float room)
    {
        var limit = Style.Wrap && Style.Box.X > 0 ? room / Shrink + 0.01f : float.MaxValue;
        var width = 0f;
        var afterSpace = first;
        for (var i = first; i < Glyphs.Count; i++)
        {
            width += Glyphs[i].Advance;
            if (Glyphs[i].IsLineBreak)
                return i + 1;

            if (Glyphs[i].IsSpace)
            {
                afterSpace = i + 1;
            }
            else if (width > limit && i > first)
            {
                splitsWord |= afterSpace == first;
                return afterSpace == first ? i : afterSpace;
            }
        }

        return Glyphs.Count;
    }

    private void AddLine(int first, int end)
    {
        float pen = 0, width = 0, size = first == end ? Style.Size : 0;
        for (var i = first; i < end; i++)
        {
            pen += Glyphs[i].Advance;
            size = Math.Max(size, Glyphs[i].Size);
            if (!Glyphs[i].IsSpace)
                width = pen;
        }

        var height = size * Shrink * LineHeight;
        var top = Size.Y;
        lines.Add(new Line(first, end, width * Shrink, top + height / 2, size * Shrink));
        Size = new Vector2(Math.Max(Size.X, width * Shrink), top + height);
    }

    /// <summary>The glyphs from First to before End.</summary>
    public readonly record struct Line(int First, int End, float Width, float Middle, float FontSize);
}
