using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>
/// Finds the parts of the picture that differ from the last frame, by hashing the marks that touch each tile of a grid. Where marks
/// only came and went, a tile is narrowed to their places; and each part is drawn from the topmost mark that hides all of it.
/// </summary>
internal sealed class DamageMap(int width, int height)
{
    private const int Columns = 12;
    private const int Rows = 24;

    private readonly int tileWidth = (width + Columns - 1) / Columns;
    private readonly int tileHeight = (height + Rows - 1) / Rows;
    private readonly SKRectI[] touched = new SKRectI[Columns * Rows];
    private readonly int[] covers = new int[Columns * Rows];
    private readonly List<int> kept = new(1024);
    private HashSet<int> shown = new(1024);
    private HashSet<int> lastShown = new(1024);
    private List<Trace> marks = new(1024);
    private List<Trace> lastMarks = new(1024);
    private int[] tiles = new int[Columns * Rows];
    private int[] lastTiles = new int[Columns * Rows];
    private bool isForgotten = true;

    /// <summary>The changed parts, with whole neighbouring tiles in a row joined.</summary>
    public List<SKRectI> Areas { get; } = new(Columns * Rows);

    /// <summary>For each area, the first mark to draw: all before it are hidden there.</summary>
    public List<int> Starts { get; } = new(Columns * Rows);

    public void Forget()
    {
        Array.Clear(tiles);
        isForgotten = true;
    }

    public void Update(Recording recording)
    {
        (tiles, lastTiles, marks, lastMarks, shown, lastShown) = (lastTiles, tiles, lastMarks, marks, lastShown, shown);
        shown.Clear();
        Array.Fill(tiles, 1);
        Array.Fill(covers, 0);
        marks.Clear();
        var all = recording.Marks;
        for (var i = 0; i < all.Length; i++)
        {
            Stamp(recording, all[i], i);
            marks.Add(new Trace(all[i].Hash, all[i].Bounds, recording.IsSmoothed(all[i])));
            shown.Add(all[i].Hash);
        }

        // Left empty, a changed tile is drawn whole.
        Array.Clear(touched);
        if (!isForgotten && HaveKeptTheirOrder())
            FindTouched();

        isForgotten = false;
        Areas.Clear();
        Starts.Clear();
        for (var row = 0; row < Rows && row * tileHeight < height; row++)
            AddChangedRuns(row);
    }

    private void Stamp(Recording recording, in Mark mark, int index)
    {
        const int OddMultiplier = -1_640_531_535;

        // Skia may round an edge the other way.
        var reach = SKRectI.Inflate(mark.Bounds, 1, 1);
        var (first, last) = (Math.Max(reach.Left, 0) / tileWidth, Math.Min((reach.Right - 1) / tileWidth, Columns - 1));
        var cover = recording.CoverOf(mark);
        for (var row = Math.Max(reach.Top, 0) / tileHeight; row <= Math.Min((reach.Bottom - 1) / tileHeight, Rows - 1); row++)
        {
            for (var column = first; column <= last; column++)
            {
                ref var tile = ref tiles[row * Columns + column];
                tile = int.RotateLeft(tile * OddMultiplier, 13) + mark.Hash;
                if (!cover.IsEmpty && cover.Contains(TileAt(row, column)))
                    covers[row * Columns + column] = index;
            }
        }
    }

    /// <summary>Whether the marks that both frames show are in the same order, so that only those that came or went changed pixels.</summary>
    private bool HaveKeptTheirOrder()
    {
        kept.Clear();
        foreach (var (hash, _, _) in lastMarks)
        {
            if (shown.Contains(hash))
                kept.Add(hash);
        }

        var next = 0;
        foreach (var (hash, _, _) in marks)
        {
            if (lastShown.Contains(hash) && (next == kept.Count || kept[next++] != hash))
                return false;
        }

        return next == kept.Count;
    }

    private void FindTouched()
    {
        foreach (var mark in marks)
        {
            if (!lastShown.Contains(mark.Hash))
                Touch(mark);
        }

        foreach (var mark in lastMarks)
        {
            if (!shown.Contains(mark.Hash))
                Touch(mark);
        }
    }

    private void Touch(in Trace mark)
    {
        var bounds = mark.Bounds;
        var reach = SKRectI.Intersect(SKRectI.Inflate(bounds, 1, 1), SKRectI.Create(width, height));
        if (reach.IsEmpty)
            return;

        var (first, last) = (reach.Left / tileWidth, (reach.Right - 1) / tileWidth);
        for (var row = reach.Top / tileHeight; row <= (reach.Bottom - 1) / tileHeight; row++)
        {
            for (var column = first; column <= last; column++)
            {
                ref var area = ref touched[row * Columns + column];
                // Skia smooths a curve by a hair differently in a smaller area, which would show as a seam.
                var part = mark.IsSmoothed ? TileAt(row, column) : SKRectI.Intersect(reach, TileAt(row, column));
                area = area.IsEmpty ? part : SKRectI.Union(area, part);
            }
        }
    }

    private SKRectI TileAt(int row, int column) => SKRectI.Intersect(
        SKRectI.Create(column * tileWidth, row * tileHeight, tileWidth, tileHeight), SKRectI.Create(width, height));

    private void AddChangedRuns(int row)
    {
        for (var column = 0; column < Columns && column * tileWidth < width; column++)
        {
            var index = row * Columns + column;
            if (tiles[index] == lastTiles[index])
                continue;

            // A tile that changed though no mark came or went in it is drawn whole, to be safe.
            var tile = TileAt(row, column);
            var area = touched[index].IsEmpty ? tile : touched[index];
            if (area == tile && Areas.Count > 0 && Starts[^1] == covers[index] && Areas[^1] is var before
                && before.Right == tile.Left && before.Top == tile.Top && before.Bottom == tile.Bottom && before.Left % tileWidth == 0)
            {
                Areas[^1] = before with { Right = tile.Right };
                continue;
            }

            Areas.Add(area);
            Starts.Add(covers[index]);
        }
    }

    /// <summary>What is kept of a mark for the next frame.</summary>
    private readonly record struct Trace(int Hash, SKRectI Bounds, bool IsSmoothed);
}
