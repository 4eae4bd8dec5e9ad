namespace Homeward.Engine.Drawing;

/// <summary>The two cuts of the packaged font.</summary>
public enum FontWeight
{
    ExtraBold,
    Black,
}
