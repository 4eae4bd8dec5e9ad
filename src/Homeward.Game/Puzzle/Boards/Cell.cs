namespace Homeward.Game.Puzzle.Boards;

/// <summary>A cell of the board or of a shape, counted from 0 at the top left.</summary>
public readonly record struct Cell(int Row, int Column)
{
    /// <summary>The answer of a search that found no cell.</summary>
    public static readonly Cell None = new(-1, -1);

    public static Cell FromIndex(int index, int size) => new(index / size, index % size);

    public int ToIndex(int size) => Row * size + Column;

    public bool IsInside(int size) => Row >= 0 && Row < size && Column >= 0 && Column < size;

    public static Cell operator +(Cell a, Cell b) => new(a.Row + b.Row, a.Column + b.Column);

    public static Cell operator -(Cell a, Cell b) => new(a.Row - b.Row, a.Column - b.Column);
}
