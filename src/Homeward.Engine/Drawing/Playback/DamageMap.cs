using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>
/// Finds the parts of the picture that differ from the last frame, by hashing the marks that touch each tile of a grid. A slanted
/// mark or clip touches only the tiles that its edges reach, not all those of the rectangle around it, and a clip counts only in the
/// tiles that it cuts: a page turning under a turning fold changes little more than the tiles along the fold.
/// </summary>
internal sealed class DamageMap(int width, int height)
{
    private const int Columns = 12;
    private const int Rows = 24;
    private const int MostClips = 16;

    // Skia may round an edge the other way, and smooths it over a pixel.
    private const int Margin = 2;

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
            Stamp(mark, recording.Clips);

        Areas.Clear();
        for (var row = 0; row < Rows && row * tileHeight < height; row++)
            AddChangedRuns(row);
    }

    private void Stamp(in Mark mark, ReadOnlySpan<Clip> clips)
    {
        const int OddMultiplier = -1_640_531_535;

        var reach = SKRectI.Inflate(mark.Bounds, 1, 1);
        var (first, last) = (Math.Max(reach.Left, 0) / tileWidth, Math.Min((reach.Right - 1) / tileWidth, Columns - 1));
        var shape = mark is { Raster: { } raster, Centre: null } ? mark.Box.Part(raster.Ink) : mark.Box;
        if (shape.IsUpright && !IsCut(reach, mark.Clip, clips))
        {
            for (var row = Math.Max(reach.Top, 0) / tileHeight; row <= Math.Min((reach.Bottom - 1) / tileHeight, Rows - 1); row++)
            {
                foreach (ref var tile in tiles.AsSpan(row * Columns + first, last - first + 1))
                    tile = int.RotateLeft(tile * OddMultiplier, 13) + mark.Hash;
            }

            return;
        }

        Span<Cut> cuts = stackalloc Cut[MostClips];
        for (var row = Math.Max(reach.Top, 0) / tileHeight; row <= Math.Min((reach.Bottom - 1) / tileHeight, Rows - 1); row++)
        {
            var (top, bottom) = (row * tileHeight, Math.Min((row + 1) * tileHeight, height));
            var (left, right) = ((float)reach.Left, (float)reach.Right);
            if (!shape.IsUpright)
                shape.KeepTouched(top, bottom, Margin, ref left, ref right);

            var count = CutsOf(mark.Clip, clips, top, bottom, reach, cuts);
            for (var column = first; column <= last; column++)
            {
                var (tileLeft, tileRight) = (column * tileWidth, Math.Min((column + 1) * tileWidth, width));
                if (tileRight <= left || tileLeft >= right)
                    continue;

                var hash = mark.Hash;
                var isShown = true;
                foreach (ref readonly var cut in cuts[..count])
                {
                    isShown &= tileRight > cut.TouchedLeft && tileLeft < cut.TouchedRight;
                    if (tileLeft - Margin < cut.InsideLeft || tileRight + Margin > cut.InsideRight)
                        hash = hash * OddMultiplier + cut.Hash;
                }

                ref var tile = ref tiles[row * Columns + column];
                tile = isShown ? int.RotateLeft(tile * OddMultiplier, 13) + hash : tile;
            }
        }
    }

    /// <summary>Whether some of the clips may cut the mark.</summary>
    private static bool IsCut(SKRectI reach, int innermost, ReadOnlySpan<Clip> clips)
    {
        for (var index = innermost; index != Clip.None; index = clips[index].Outer)
        {
            if (!IsWellInside(reach, clips[index]))
                return true;
        }

        return false;
    }

    /// <summary>Most marks lie well inside an upright clip, such as the screen's, which then does nothing to them.</summary>
    private static bool IsWellInside(SKRectI reach, in Clip clip) =>
        clip is { IsPlainBox: true, Box.IsUpright: true } && clip.Bounds.Contains(SKRectI.Inflate(reach, Margin, Margin));

    /// <summary>
    /// For each of the clips, the columns of the rows that it may let through, and those that it lets through whole. One with rounded
    /// corners or a hole cuts everywhere, and so do the outermost of too many to tell apart, as one.
    /// </summary>
    private static int CutsOf(int innermost, ReadOnlySpan<Clip> clips, float top, float bottom, SKRectI reach, Span<Cut> cuts)
    {
        var count = 0;
        for (var index = innermost; index != Clip.None; index = clips[index].Outer)
        {
            ref readonly var clip = ref clips[index];
            if (IsWellInside(reach, clip))
                continue;

            if (count == cuts.Length)
            {
                cuts[^1] = cuts[^1] with { InsideLeft = 0, InsideRight = 0, Hash = HashCode.Combine(cuts[^1].Hash, clip.Hash) };
                continue;
            }

            var (left, right) = ((float)reach.Left, (float)reach.Right);
            var (insideLeft, insideRight) = (0f, 0f);
            if (clip.IsPlainBox && !clip.Box.IsUpright)
            {
                clip.Box.KeepTouched(top, bottom, Margin, ref left, ref right);
                (insideLeft, insideRight) = (float.MinValue, float.MaxValue);
                clip.Box.KeepInside(top - Margin, bottom + Margin, Margin, ref insideLeft, ref insideRight);
            }
            else if (clip.IsPlainBox && clip.Bounds.Top + Margin <= top && clip.Bounds.Bottom - Margin >= bottom)
                (insideLeft, insideRight) = (clip.Bounds.Left, clip.Bounds.Right);

            cuts[count++] = new Cut(left, right, insideLeft, insideRight, clip.Hash);
        }

        return count;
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

    /// <summary>Where a clip may let a mark through in a row of tiles, and where it lets all of it through.</summary>
    private readonly record struct Cut(float TouchedLeft, float TouchedRight, float InsideLeft, float InsideRight, int Hash);
}
