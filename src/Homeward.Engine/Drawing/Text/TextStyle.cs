namespace Homeward.Engine.Drawing.Text;

/// <summary>Everything that decides where a label's glyphs go. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextStyle(
    FontWeight Font, float Size, float MinSize, TextAlign Align, bool Wrap, bool EvenLines, bool RichText, Vector2 Box);
