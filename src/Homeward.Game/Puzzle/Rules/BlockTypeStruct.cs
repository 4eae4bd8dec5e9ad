using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>The goal element that a piece carries, and the column and row of its special cell; -1 leaves the cell to chance.</summary>
public readonly record struct BlockTypeStruct(BlockType blockType, int posX = -1, int posY = -1)
{
    public static readonly BlockTypeStruct Plain = new(BlockType.Normal);

    /// <summary>The kind of the special cell. Other elements travel with the piece and have no cell of their own.</summary>
    public BlockType CellType =>
        blockType is BlockType.Star or BlockType.Magnet or BlockType.ColorChange or BlockType.Random ? blockType : BlockType.Normal;

    /// <summary>The given cell, or else a block at either end of a random row.</summary>
    public Cell ChooseCell(Shape shape)
    {
        if (posX != -1)
            return new Cell(posY, posX);

        var row = Odds.Between(0, shape.Height - 1);
        var blocks = shape.Cells.Where(cell => cell.Row == row).ToList();
        var ends = blocks.FindAll(cell => cell.Column == 0 || cell.Column == shape.Width - 1);
        return Odds.OneOf(ends.Count > 0 ? ends : blocks);
    }
}
