namespace Homeward.Engine.Drawing;

/// <summary>Which side of its node a label sets to what its text needs.</summary>
public enum AutoSize
{
    None,
    Width,
    Height,
}
