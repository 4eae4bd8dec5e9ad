using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>Finds the parts of the picture that differ from the last frame, by hashing the marks that touch each tile of a grid.</summary>
internal sealed class DamageMap(int width, int height)
{
    private const int Columns = 12;
    private const int Rows = 24;

    private readonly int tileWidth = (width + Columns - 1) / Columns;
    private readonly int tileHeight = (height + Rows - 1) / Rows;
    private int[] tiles = new int[Columns * Rows];
    private int[] lastTiles = new int[Columns * Rows];

    /// <summary>The changed tiles, with neighbours in a row joined.</summary>
    public List<SKRectI> Areas { get; } = new(Columns * Rows / 2);

    public void Forget() => Array.Clear(tiles);

    public void Update(Recording recording)
    {
        (tiles, lastTiles) = (lastTiles, tiles);
        Array.Fill(tiles, 1);
        foreach (ref readonly var mark in recording.Marks)
            Stamp(mark);

        Areas.Clear();
        for (var row = 0; row < Rows && row * tileHeight < height; row++)
            AddChangedRuns(row);
    }

    private void Stamp(in Mark mark)
    {
        const int OddMultiplier = -1_640_531_535;

        // Skia may round an edge the other way.
        var reach = SKRectI.Inflate(mark.Bounds, 1, 1);
        var (first, last) = (Math.Max(reach.Left, 0) / tileWidth, Math.Min((reach.Right - 1) / tileWidth, Columns - 1));
        for (var row = Math.Max(reach.Top, 0) / tileHeight; row <= Math.Min((reach.Bottom - 1) / tileHeight, Rows - 1); row++)
        {
            foreach (ref var tile in tiles.AsSpan(row * Columns + first, last - first + 1))
                tile = int.RotateLeft(tile * OddMultiplier, 13) + mark.Hash;
        }
    }

    private void AddChangedRuns(int row)
    {
        for (var column = 0; column < Columns; column++)
        {
            var first = column;
            while (column < Columns && tiles[row * Columns + column] != lastTiles[row * Columns + column])
                column++;

            var (right, bottom) = (Math.Min(column * tileWidth, width), Math.Min((row + 1) * tileHeight, height));
            if (right > first * tileWidth)
                Areas.Add(new SKRectI(first * tileWidth, row * tileHeight, right, bottom));
        }
    }
}
