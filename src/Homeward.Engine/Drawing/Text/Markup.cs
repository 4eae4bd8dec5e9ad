/*
 * Scans a string once from left to right and emits one glyph for each character outside an
 * accepted tag. Parse offers every bracketed span to Apply, which updates the color and size
 * stacks and the bold depth, and following characters take their style from that state.
 */
using System.Globalization;
using System.Text;

namespace Homeward.Engine.Drawing.Text;

/// <summary>Turns a text into styled glyphs, reading the color, size and b tags if asked. Anything else is shown as it stands.</summary>
internal sealed class Markup
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();
    private int boldDepth;

    public static List<Glyph> Parse(string text, FontWeight weight, float size, bool readTags)
    {
        var markup = new Markup();
        var glyphs = new List<Glyph>(text.Length);
        for (var index = 0; index < text.Length;)
        {
            // With "<b>A" at index 0, end is 2, the tag is "b" and scanning resumes at 3. A
            // refused tag falls through, so its '<' becomes a glyph.
            if (readTags && text[index] == '<' && text.IndexOf('>', index) is var end and > 0 && markup.Apply(text[(index + 1)..end]))
            {
                index = end + 1;
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            var shape = Fonts.Find(markup.boldDepth > 0 ? FontWeight.Black : weight, character);
            Color? color = markup.colors.TryPeek(out var top) ? top : null;
            glyphs.Add(new Glyph(character, index, shape, markup.sizes.TryPeek(out var own) ? own : size, color));
            index += length;
        }

        return glyphs;
    }

    private bool Apply(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["b"]:
                boldDepth++;
                return true;
            // A closing tag with nothing open is refused and therefore shown as text.
            case ["/b"] when boldDepth > 0:
                boldDepth--;
                return true;
            case ["color", var value] when Color.TryParse(value.Trim('"'), out var color):
                colors.Push(color);
                return true;
            case ["/color"]:
                return colors.TryPop(out _);
            case ["size", var value] when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0:
                sizes.Push(size);
                return true;
            case ["/size"]:
                return sizes.TryPop(out _);
            default:
                return false;
        }
    }
}
