namespace Homeward.Game.Puzzle.Boards;

/// <summary>Whether a block lies on the board or still belongs to a piece.</summary>
public enum BlockState
{
    OnFall = 0,
    NotFall = 1,
}
