using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>Finds a raster's colours along one row of the target, each blended from the four pixels around its point.</summary>
internal readonly unsafe struct RowSampler(int* pixels, int width, int height, Matrix3x2 toSource)
{
    /// <summary>The most pixels of one call.</summary>
    public const int Batch = 256;

    // Just short of the last pixel, so that its neighbour is never outside.
    private const float Margin = 1 + 1 / 256f;

    /// <summary>Where a target pixel's colour lies, if the raster is copied one to one.</summary>
    public int* Find(int x, int y) => pixels + (y + (int)toSource.M32) * width + x + (int)toSource.M31;

    /// <summary>Fills whole groups of eight. Two short loops keep the processor busier than one long one.</summary>
    [SkipLocalsInit]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sample(int x, int y, int count, int* colours)
    {
        var groups = stackalloc Group[Batch / Pixels8.Count];
        var end = groups + (count + Pixels8.Count - 1) / Pixels8.Count;
        Locate(Vector2.Transform(new Vector2(0, y), toSource), x, groups, end);

        // Plain loads are quicker than the gather instruction. Each takes a pixel and its right neighbour.
        var upper = pixels;
        var lower = pixels + width;
        for (var group = groups; group < end; group++, colours += Pixels8.Count)
        {
            var (topLeft, topRight) = Fetch(upper, (uint*)&group->Index);
            var (bottomLeft, bottomRight) = Fetch(lower, (uint*)&group->Index);
            if ((topLeft | topRight | bottomLeft | bottomRight) == Vector256<int>.Zero)
            {
                Vector256<int>.Zero.Store(colours);
                continue;
            }

            var top = Pixels8.Lerp(Pixels8.Unpack(topLeft), Pixels8.Unpack(topRight), group->Across);
            var bottom = Pixels8.Lerp(Pixels8.Unpack(bottomLeft), Pixels8.Unpack(bottomRight), group->Across);
            Pixels8.Lerp(top, bottom, group->Down).Pack().Store(colours);
        }
    }

    /// <summary>Whether the target's rows run along the raster's, as when it is only moved and scaled.</summary>
    public bool IsUpright => toSource.M12 == 0 && toSource.M21 == 0;

    /// <summary>Whether each row of the target lies between raster rows that the row above it also used, or the next ones.</summary>
    public bool SharesRows => IsUpright && Math.Abs(toSource.M22) <= 1;

    /// <summary>
    /// For an upright raster, what <see cref="Sample"/> finds along a row that is the same in every row: the columns of a run of
    /// pixels, with the share of each one's right neighbour. Returns the number of groups of eight.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int LocateColumns(int x, int y, int count, Column* columns)
    {
        var groups = (count + Pixels8.Count - 1) / Pixels8.Count;
        var origin = Vector2.Transform(new Vector2(0, y), toSource);
        var (lastX, originX, stepX) = (Vector256.Create(width - Margin), Vector256.Create(origin.X), Vector256.Create(toSource.M11));
        var at = Vector256<float>.Indices + Vector256.Create((float)x);
        for (var column = columns; column < columns + groups; column++, at += Vector256.Create((float)Pixels8.Count))
            column->Index = Split(at * stepX + originX, lastX, out column->Across);

        return groups;
    }

    /// <summary>
    /// Finds what <see cref="Sample"/> finds for an upright raster, with the columns found before. A raster row blended across is
    /// kept in one of two slots, since the target's rows below use it again, down to the next raster row.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SampleUpright(int y, Column* columns, int groups, Pixels8* slots, ref (int First, int Second) held, int* colours)
    {
        var origin = Vector2.Transform(new Vector2(0, y), toSource);
        var row = Split(Vector256.Create(origin.Y), Vector256.Create(height - Margin), out var down).ToScalar();
        var top = Slot(row, row + 1, columns, groups, slots, ref held);
        var bottom = Slot(row + 1, row, columns, groups, slots, ref held);
        for (var group = 0; group < groups; group++, colours += Pixels8.Count)
            Pixels8.Lerp(top[group], bottom[group], down).Pack().Store(colours);
    }

    /// <summary>The slot that holds a raster row blended across, filled now if neither does; the slot of the row kept is left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Pixels8* Slot(int row, int kept, Column* columns, int groups, Pixels8* slots, ref (int First, int Second) held)
    {
        if (held.First == row)
            return slots;

        if (held.Second == row)
            return slots + Batch / Pixels8.Count;

        var isFirst = held.First != kept;
        var slot = isFirst ? slots : slots + Batch / Pixels8.Count;
        if (isFirst)
            held.First = row;
        else
            held.Second = row;

        var rowPixels = pixels + row * width;
        for (var group = 0; group < groups; group++)
        {
            var (left, right) = Fetch(rowPixels, (uint*)&columns[group].Index);
            slot[group] = Pixels8.Lerp(Pixels8.Unpack(left), Pixels8.Unpack(right), columns[group].Across);
        }

        return slot;
    }

    /// <summary>The first of the two pixels that each coordinate lies between, both inside the raster, and the second's share.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Split(Vector256<float> coordinates, Vector256<float> last, out Vector256<short> shares)
    {
        var inside = Avx.Min(Avx.Max(coordinates, Vector256<float>.Zero), last);
        var fixedPoint = Avx.ConvertToVector256Int32WithTruncation(inside * 256);
        shares = Pixels8.Spread((fixedPoint & Vector256.Create(255)) << 7);
        return fixedPoint >> 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<int> Left, Vector256<int> Right) Fetch(int* row, uint* index)
    {
        const byte Lefts = 0b10_00_10_00, Rights = 0b11_01_11_01;
        var a = Vector256.Create(LoadPairs(row + index[0], row + index[1]), LoadPairs(row + index[4], row + index[5]));
        var b = Vector256.Create(LoadPairs(row + index[2], row + index[3]), LoadPairs(row + index[6], row + index[7]));
        return (Avx.Shuffle(a, b, Lefts).AsInt32(), Avx.Shuffle(a, b, Rights).AsInt32());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> LoadPairs(int* first, int* second) =>
        Sse.LoadHigh(Sse2.LoadScalarVector128((double*)first).AsSingle(), (float*)second);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Locate(Vector2 origin, int x, Group* groups, Group* end)
    {
        var (lastX, lastY) = (Vector256.Create(width - Margin), Vector256.Create(height - Margin));
        var (originX, originY) = (Vector256.Create(origin.X), Vector256.Create(origin.Y));
        var (stepX, stepY, stride) = (Vector256.Create(toSource.M11), Vector256.Create(toSource.M12), Vector256.Create(width));
        var columns = Vector256<float>.Indices + Vector256.Create((float)x);
        for (var group = groups; group < end; group++, columns += Vector256.Create((float)Pixels8.Count))
            group->Index = Split(columns * stepY + originY, lastY, out group->Down) * stride + Split(columns * stepX + originX, lastX, out group->Across);
    }

    /// <summary>Where eight pixels of a row lie across an upright raster.</summary>
    public struct Column
    {
        public Vector256<int> Index;
        public Vector256<short> Across;
    }

    private struct Group
    {
        public Vector256<int> Index;
        public Vector256<short> Across;
        public Vector256<short> Down;
    }
}
