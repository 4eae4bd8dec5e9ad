namespace Homeward.Game.Core.Helpers;

/// <summary>Reads colours from HTML texts and packed numbers.</summary>
public static class ColorExtension
{
    /// <summary>The colour of an HTML colour text; white when it does not parse.</summary>
    public static Color ToColor(this string? htmlColor) => Color.TryParse(htmlColor, out var color) ? color : Color.White;

    /// <summary>The colour of 0xAARRGGBB; opaque unless <paramref name="withAlpha"/>.</summary>
    public static Color ToColor(this int value, bool withAlpha = false) =>
        Color.Hex(value).WithAlpha(withAlpha ? (value >>> 24) / 255f : 1);
}
