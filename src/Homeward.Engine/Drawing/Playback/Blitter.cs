using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>
/// Draws rasters eight pixels at a time. Skia's general pipeline takes several times as long over turned, scaled, tinted and additive
/// ones, and effects are made of little else. What it declines, and everything on processors without AVX2, is left to Skia.
/// </summary>
internal sealed unsafe class Blitter(nint target, int rowBytes)
{
    private const int AlphaBits = 0xFF << 24;

    private static readonly bool IsBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;

    private readonly Outline outline = new();
    private RowSampler sampler;
    private Pixels8 tint;
    private bool isCopy;
    private bool isUnchanged;

    public bool TryDraw(in Mark mark, ReadOnlySpan<Clip> clips, SKRectI area)
    {
        if (!Avx2.IsSupported || mark is not { Raster.Size: { X: > 1, Y: > 1 }, Centre: null, IsGrey: false } || !TryOutline(clips, mark.Clip))
            return false;

        if (!Matrix3x2.Invert(mark.Box.ToPixels, out var toSource))
            return false;

        // From a pixel's corner to its middle, and back to the corner of a source pixel.
        toSource = Matrix3x2.CreateTranslation(0.5f, 0.5f) * toSource * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
        sampler = new RowSampler((int*)mark.Raster.Address, (int)mark.Raster.Size.X, (int)mark.Raster.Size.Y, toSource);
        (tint, isCopy) = (SharesOf(mark.Color), mark.IsCopy);
        isUnchanged = mark.Color == SKColors.White;
        var ink = mark.Box.Part(mark.Raster.Ink);
        var bounds = SKRectI.Intersect(SKRectI.Intersect(mark.Bounds, ink.Bounds), area);
        if (!ink.IsUpright)
            outline.Add(ink, mark.HasSmoothEdges);

        if (isCopy && !outline.HasEdges)
            CopyRows(bounds, isUnchanged && mark.Raster.IsOpaque);
        else if (!outline.HasEdges && sampler.SharesRows)
            DrawUprightRows(bounds);
        else
            DrawRows(bounds);

        return true;
    }

    private static Pixels8 SharesOf(SKColor color)
    {
        var (first, third) = IsBlueFirst ? (color.Blue, color.Red) : (color.Red, color.Blue);
        return new Pixels8(Pair(first, third), Pair(color.Green, byte.MaxValue));

        Vector256<short> Pair(byte low, byte high) => Vector256.Create(Share(low) | Share(high) << 16).AsInt16();

        int Share(byte channel) => channel * color.Alpha * Pixels8.Whole / (byte.MaxValue * byte.MaxValue);
    }

    /// <summary>Upright clips are all in a mark's bounds; this gathers the slanted ones. False if one has curves.</summary>
    private bool TryOutline(ReadOnlySpan<Clip> clips, int innermost)
    {
        outline.Clear();
        for (var index = innermost; index != Clip.None; index = clips[index].Outer)
        {
            if (!clips[index].IsPlainBox)
                return false;

            if (!clips[index].Box.IsUpright)
                outline.Add(clips[index].Box, isSmooth: true);
        }

        return true;
    }

    private int* TargetAt(int x, int y) => (int*)(target + (nint)y * rowBytes) + x;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CopyRows(SKRectI bounds, bool isOpaque)
    {
        var (x, count) = (bounds.Left, bounds.Width);
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            if (isOpaque)
                NativeMemory.Copy(sampler.Find(x, y), TargetAt(x, y), (nuint)(count * sizeof(int)));
            else
                Blend(sampler.Find(x, y), TargetAt(x, y), count);
        }
    }

    [SkipLocalsInit]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawRows(SKRectI bounds)
    {
        var colours = stackalloc int[RowSampler.Batch + Pixels8.Count];
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            var (start, end, solidStart, solidEnd) = outline.Cut(y, bounds.Left, bounds.Right);
            for (var x = start; x < end; x += RowSampler.Batch)
            {
                var count = Math.Min(end - x, RowSampler.Batch);
                if (isCopy)
                    NativeMemory.Copy(sampler.Find(x, y), colours, (nuint)(count * sizeof(int)));
                else
                    sampler.Sample(x, y, count, colours);

                outline.Fade(colours, x, y, Math.Min(solidStart - x, count));
                var fringe = Math.Max(Math.Max(solidEnd, solidStart), x);
                outline.Fade(colours + (fringe - x), fringe, y, x + count - fringe);
                Blend(colours, TargetAt(x, y), count);
            }
        }
    }

    /// <summary>
    /// Draws what <see cref="DrawRows"/> draws for a raster that is only moved and scaled, as a popping block or a growing light is,
    /// a run of columns at a time and down the rows, so that each raster row blended across serves every row that lies beside it.
    /// </summary>
    [SkipLocalsInit]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawUprightRows(SKRectI bounds)
    {
        const int Groups = RowSampler.Batch / Pixels8.Count;
        var colours = stackalloc int[RowSampler.Batch + Pixels8.Count];
        var columns = stackalloc RowSampler.Column[Groups];
        var slots = stackalloc Pixels8[2 * Groups];
        for (var x = bounds.Left; x < bounds.Right; x += RowSampler.Batch)
        {
            var count = Math.Min(bounds.Right - x, RowSampler.Batch);
            var groups = sampler.LocateColumns(x, bounds.Top, count, columns);
            var held = (-1, -1);
            for (var y = bounds.Top; y < bounds.Bottom; y++)
            {
                sampler.SampleUpright(y, columns, groups, slots, ref held, colours);
                Blend(colours, TargetAt(x, y), count);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int* colours, int* row, int count)
    {
        var shares = tint;
        for (; count >= Pixels8.Count; count -= Pixels8.Count, colours += Pixels8.Count, row += Pixels8.Count)
        {
            var above = Vector256.Load(colours);
            if (isUnchanged && Avx.TestC(above, Vector256.Create(AlphaBits)))
                above.Store(row);
            else if (above != Vector256<int>.Zero)
                Blend(above, Vector256.Load(row), shares).Store(row);
        }

        // The pixels past the end may be another thread's, and the colours past it nobody's.
        var mask = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count));
        if (count > 0)
            Avx2.MaskStore(row, mask, Blend(Avx2.MaskLoad(colours, mask), Avx2.MaskLoad(row, mask), shares));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Blend(Vector256<int> above, Vector256<int> beneath, Pixels8 tint)
    {
        var colour = Pixels8.Unpack(above).Times(tint);
        beneath = Pixels8.Unpack(beneath).Times(colour.Transparency()).Pack();
        return Avx2.AddSaturate(beneath.AsByte(), colour.Pack().AsByte()).AsInt32();
    }
}
