using System.Globalization;
using System.Text;

namespace Homeward.Server.Protocol;

/// <summary>What others see of a name or a description that a player wrote.</summary>
internal static class VisibleText
{
    // The blank braille cell counts as a symbol, yet is drawn as nothing: read as the space that it looks like.
    private const int BrailleBlank = 0x2800;

    // The code points with the Unicode property Default_Ignorable_Code_Point, first and last of each range, in order, from
    // DerivedCoreProperties.txt of the Unicode Character Database, version 14.0. A renderer draws none of them where it has no
    // use for them: the soft hyphen, the combining grapheme joiner, the Hangul fillers, the Khmer inherent vowels, the Mongolian
    // variation selectors, zero-width spaces and joiners, direction marks and controls, variation selectors and tags.
    private static readonly (int First, int Last)[] DefaultIgnorable =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF),
        (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>
    /// Drops the control characters but, where the text may run over several lines, its line breaks; the format characters
    /// (direction marks, overrides and isolates among them); and every default-ignorable code point, which draws as nothing or
    /// only changes the look of its neighbour. A family emoji falls apart into its members without its joiners, which reads no
    /// worse. The blank braille cell becomes a space, and half a surrogate pair the replacement character.
    /// </summary>
    public static string Of(string text, bool keepsLineBreaks) => string.Concat(text.EnumerateRunes()
        .Where(letter => (keepsLineBreaks && letter.Value == '\n') || !IsInvisible(letter))
        .Select(letter => letter.Value == BrailleBlank ? new Rune(' ') : letter));

    /// <summary>Whether the text holds a letter, a digit, a punctuation mark or a symbol: a blank or a lone accent does not show.</summary>
    public static bool Draws(string text) => text.EnumerateRunes().Any(letter => letter.Value != BrailleBlank && IsDrawn(letter));

    private static bool IsDrawn(Rune letter) => Rune.GetUnicodeCategory(letter) is
        (>= UnicodeCategory.UppercaseLetter and <= UnicodeCategory.OtherLetter)
        or (>= UnicodeCategory.DecimalDigitNumber and <= UnicodeCategory.OtherNumber)
        or (>= UnicodeCategory.ConnectorPunctuation and <= UnicodeCategory.OtherSymbol);

    private static bool IsInvisible(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format || IsDefaultIgnorable(letter.Value);

    private static bool IsDefaultIgnorable(int value)
    {
        var (low, high) = (0, DefaultIgnorable.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (value < DefaultIgnorable[middle].First)
                high = middle - 1;
            else if (value > DefaultIgnorable[middle].Last)
                low = middle + 1;
            else
                return true;
        }

        return false;
    }
}
