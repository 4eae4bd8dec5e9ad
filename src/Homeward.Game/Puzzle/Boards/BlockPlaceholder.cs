namespace Homeward.Game.Puzzle.Boards;

/// <summary>One cell of the board model.</summary>
public sealed class BlockPlaceholder(Cell createdAt)
{
    /// <summary>Where the cell was created; a rolled board carries its cells along without renumbering them.</summary>
    public Cell position { get; } = createdAt;

    public IBoardBlock? block { get; private set; }

    public BlockType blockType => block?.GetBlockType() ?? BlockType.None;

    public bool IsEmpty => block is null;

    public void Add(IBoardBlock newBlock) => block = newBlock;

    public void Remove() => block = null;
}
