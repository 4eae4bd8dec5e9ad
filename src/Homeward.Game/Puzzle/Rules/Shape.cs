using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>The grid of one piece shape.</summary>
public sealed class Shape
{
    private readonly string[] rows;

    /// <param name="grid">Rows from the top, separated by "/"; 1 is a block and 0 a gap.</param>
    public Shape(string grid)
    {
        rows = grid.Split('/');
        Cells = [.. Enumerable.Range(0, Width * Height).Select(index => Cell.FromIndex(index, Width)).Where(Has)];
    }

    public int Width => rows[0].Length;

    public int Height => rows.Length;

    /// <summary>The cell by which a piece is aimed; it need not hold a block.</summary>
    public Cell Centre => new(Height / 2, Width / 2);

    /// <summary>The cells that hold a block, row by row from the top left.</summary>
    public IReadOnlyList<Cell> Cells { get; }

    public bool Has(Cell cell) =>
        cell.Row >= 0 && cell.Row < Height && cell.Column >= 0 && cell.Column < Width && rows[cell.Row][cell.Column] == '1';
}
