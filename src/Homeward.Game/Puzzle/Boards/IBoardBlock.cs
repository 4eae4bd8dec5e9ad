namespace Homeward.Game.Puzzle.Boards;

/// <summary>All that the rules know of a block.</summary>
public interface IBoardBlock
{
    Cell Cell { get; }

    BlockType GetBlockType();
}
