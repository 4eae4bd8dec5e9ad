/*
 * Holds a colour as four floats, read from packed numbers, "#" digits or names, and turned into
 * Skia's byte channels only when drawn. Channels are not clamped on the way in, only in ToByte.
 */
using System.Globalization;
using SkiaSharp;

namespace Homeward.Engine.Drawing;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or an HTML colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves white, since TryParseDigits assigns the colour only once it has
        // succeeded.
        color = White;
        if (text is ['#', .. var digits])
            return TryParseDigits(digits, ref color);

        // FromName does not throw for an unknown name, so IsKnownColor tells whether it was found.
        var named = System.Drawing.Color.FromName(text ?? "");
        if (named.IsKnownColor)
            color = Hex(named.ToArgb()).WithAlpha(named.A / 255f);

        return named.IsKnownColor;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping keeps the cast in range, and the added half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static bool TryParseDigits(string digits, ref Color color)
    {
        // Doubles each digit, so "F80" becomes "FF8800", which then gets an opaque "FF" below.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));

        if (digits.Length == 6)
            digits += "FF";

        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;

        // Shifting out the alpha byte leaves at most 0xFFFFFF, which fits an int.
        color = Hex((int)(rgba >> 8)).WithAlpha((rgba & 0xFF) / 255f);
        return true;
    }
}
