namespace Homeward.Game.Puzzle.Boards;

/// <summary>The colours of a colour-changing block.</summary>
public enum BlockColor
{
    Red = 1,
    Blue = 2,
    Green = 3,
    Orange = 4,
}
