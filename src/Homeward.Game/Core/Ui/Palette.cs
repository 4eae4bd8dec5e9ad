/*
 * Holds the colours that templates and text styles share, each built once from a hex value, and
 * picks a button's edge colour by style. TextStyle draws on both: its ready-made styles take the
 * fields, and TextStyle.On outlines its white text with EdgeOf. A changed value here therefore
 * shows in the texts and panels that use it.
 */
namespace Homeward.Game.Core.Ui;

/// <summary>The game's colours. The common art is painted in the same ones.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x6B3A18);
    public static readonly Color SoftInk = Color.Hex(0x96652F);
    public static readonly Color Paper = Color.Hex(0xFFF6DF);
    public static readonly Color Cream = Color.Hex(0xF8E3B8);
    public static readonly Color Walnut = Color.Hex(0x4A2712);
    public static readonly Color Outline = Color.Hex(0x46220C);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color PaleGold = Color.Hex(0xFFE98A);
    public static readonly Color Green = Color.Hex(0x3F9A1E);
    public static readonly Color Blue = Color.Hex(0x2084CC);
    public static readonly Color Red = Color.Hex(0xCC362E);
    public static readonly Color Rust = Color.Hex(0xAE491F);
    public static readonly Color Slate = Color.Hex(0x565656);
    /// <summary>
    /// Kit.Shade replaces the alpha when it lays this colour over a parent, so only the hue matters
    /// there.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex(0x120802);

    /// <summary>The dark edge of a button's face, which also outlines its label.</summary>
    public static Color EdgeOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Green => Color.Hex(0x245F10),
        ButtonStyle.Amber => Color.Hex(0x8F4408),
        ButtonStyle.Blue => Color.Hex(0x0F4C82),
        ButtonStyle.Red => Color.Hex(0x7E1A16),
        ButtonStyle.Disabled => Color.Hex(0x5E544A),
        _ => Ink,
    };
}
