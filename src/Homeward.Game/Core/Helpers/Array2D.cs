/*
 * Maps a column and a row to one index in a flat list whose size is fixed at construction.
 */
namespace Homeward.Game.Core.Helpers;

/// <summary>A fixed grid of values, stored row by row.</summary>
public sealed class Array2D<T>(int columns, int rows, T defaultValue)
{
    private readonly List<T> matrix = [.. Enumerable.Repeat(defaultValue, columns * rows)];

    public int columns { get; } = columns;
    public int rows { get; } = rows;

    /// <summary>
    /// With 8 columns, column 2 of row 3 is at 2 + 3 * 8 = 26. Columns run from 0 to columns - 1.
    /// </summary>
    public T Get(int column, int row) => matrix[column + row * columns];

    public void Set(int column, int row, T newValue) => matrix[column + row * columns] = newValue;
}
