namespace Homeward.Game.Puzzle.Playfield;

/// <summary>Whether a cell of the grid is taken.</summary>
public enum WoodType
{
    Empty = 0,
    Full = 1,
    Block = 2,
    Out = 3,
}
