using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Text;

/// <summary>Finds the typeface and width of each character: the packaged font's where it has one, else a system font's.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly SKTypeface[] Packaged = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private static readonly ConcurrentDictionary<(FontWeight, Rune), Shape> Shapes = new();

    public static Shape Find(FontWeight weight, Rune character) => Shapes.GetOrAdd((weight, character), static key =>
    {
        var (weight, character) = key;
        var own = Packaged[(int)weight];
        var typeface = Rune.IsControl(character) || Has(own, character) ? own : Fallback(character) ?? own;
        using var font = Create(typeface, MeasuringSize);
        return new Shape(typeface, Rune.IsControl(character) ? 0 : font.MeasureText(character.ToString()) / MeasuringSize);
    });

    public static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    private static SKTypeface Load(FontWeight weight) => SKTypeface.FromFile(Content.Find($"Fonts/Nunito-{weight}", ".ttf"));

    private static bool Has(SKTypeface? typeface, Rune character)
    {
        if (typeface is null)
            return false;

        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface? Fallback(Rune character)
    {
        // Not every platform's font manager can match by character.
        var system = SKFontManager.Default;
        return system.MatchCharacter(null, SKFontStyle.Bold, null, character.Value)
            ?? system.FontFamilies.Select(family => system.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(face => Has(face, character));
    }

    /// <summary>A character's typeface and its advance at a font size of 1.</summary>
    public readonly record struct Shape(SKTypeface Typeface, float Advance);
}
