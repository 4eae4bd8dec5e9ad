namespace Homeward.Game.Puzzle.Boards;

/// <summary>The board model: a square grid whose cells each hold at most one block.</summary>
public sealed class Board(int size)
{
    public int boardSize { get; } = size;

    /// <summary>The cells by index: row × size + column.</summary>
    public BlockPlaceholder[] placeholders { get; } =
        [.. Enumerable.Range(0, size * size).Select(index => new BlockPlaceholder(Cell.FromIndex(index, size)))];

    public List<IBoardBlock> AllBlock => [.. placeholders.Select(cell => cell.block).OfType<IBoardBlock>()];

    public BlockPlaceholder this[Cell cell] => placeholders[cell.ToIndex(boardSize)];

    public static BlockPlaceholder? GetPlaceholder(BlockPlaceholder[] placeholders, int index) =>
        index >= 0 && index < placeholders.Length ? placeholders[index] : null;

    /// <summary>The cell in column <paramref name="x"/> of row <paramref name="y"/>.</summary>
    public BlockPlaceholder GetPlaceholder(int x, int y) => this[new Cell(y, x)];

    public void AddBlock(int row, int column, IBoardBlock block) => this[new Cell(row, column)].Add(block);

    public void AddBlock(int index, IBoardBlock block) => placeholders[index].Add(block);

    public void RemoveBlock(int row, int column) => this[new Cell(row, column)].Remove();

    public void RemoveBlock(int index) => placeholders[index].Remove();

    /// <summary>The occupied cells of a row, left to right.</summary>
    public List<BlockPlaceholder> GetPlaceholderByRow(int row) => Occupied(row * boardSize, step: 1);

    /// <summary>The occupied cells of a column, top to bottom.</summary>
    public List<BlockPlaceholder> GetPlaceholderColumn(int column) => Occupied(column, step: boardSize);

    /// <summary>Moves every row one column to the right; the last column wraps to the first.</summary>
    public void RollingBlocks()
    {
        for (var start = 0; start < placeholders.Length; start += boardSize)
        {
            var last = placeholders[start + boardSize - 1];
            Array.Copy(placeholders, start, placeholders, start + 1, boardSize - 1);
            placeholders[start] = last;
        }
    }

    private List<BlockPlaceholder> Occupied(int start, int step) =>
        [.. Enumerable.Range(0, boardSize).Select(i => placeholders[start + i * step]).Where(cell => !cell.IsEmpty)];
}
