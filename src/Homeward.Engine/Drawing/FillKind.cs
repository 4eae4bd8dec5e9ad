namespace Homeward.Engine.Drawing;

/// <summary>How a partly filled image grows.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,
}
