namespace Homeward.Game.Social.Growth;

/// <summary>The side of a bubble on which its tail is.</summary>
public enum EBubbleType
{
    Top,
    Down,
    Left,
    Right,
}
