using System.Text;

namespace Homeward.Engine.Drawing.Text;

/// <summary>One character with its style, and its index in the text it came from.</summary>
internal readonly record struct Glyph(Rune Character, int Index, Fonts.Shape Shape, float Size, Color? Color)
{
    public float Advance => Shape.Advance * Size;

    public bool IsSpace => Character.Value == ' ';

    public bool IsLineBreak => Character.Value == '\n';
}
