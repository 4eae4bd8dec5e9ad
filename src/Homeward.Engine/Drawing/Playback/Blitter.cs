using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>
/// Draws turned, scaled, tinted and additive rasters eight pixels at a time. Skia's general pipeline takes several times as long
/// over these, and effects are made of little else. What it declines, and everything on processors without AVX2, is left to Skia.
/// </summary>
internal sealed unsafe class Blitter(nint target, int rowBytes)
{
    private static readonly bool IsBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;

    private readonly Outline outline = new();
    private readonly SKPixmap source = new();
    private RowSampler sampler;
    private Pixels8 tint;
    private bool isCopy;
    private bool isAdditive;

    public bool TryDraw(in Mark mark, ReadOnlySpan<Clip> clips, SKRectI area)
    {
        if (!Avx2.IsSupported || mark is not { Raster.Size: { X: > 1, Y: > 1 }, Centre: null, IsGrey: false } || !TryOutline(mark, clips))
            return false;

        var isPlainCopy = mark is { IsCopy: true, IsTinted: false, IsAdditive: false } && !outline.HasEdges;
        if (isPlainCopy || !Matrix3x2.Invert(mark.Box.ToPixels, out var toSource) || !mark.Raster.Image.PeekPixels(source))
            return false;

        // From a pixel's corner to its middle, and back to the corner of a source pixel.
        toSource = Matrix3x2.CreateTranslation(0.5f, 0.5f) * toSource * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
        sampler = new RowSampler((int*)source.GetPixels(), (int)mark.Raster.Size.X, (int)mark.Raster.Size.Y, toSource);
        (tint, isCopy, isAdditive) = (SharesOf(mark.Color), mark.IsCopy, mark.IsAdditive);
        DrawRows(SKRectI.Intersect(mark.Bounds, area));
        return true;
    }

    private static Pixels8 SharesOf(SKColor color)
    {
        var (first, third) = IsBlueFirst ? (color.Blue, color.Red) : (color.Red, color.Blue);
        return new Pixels8(Pair(first, third), Pair(color.Green, byte.MaxValue));

        Vector256<short> Pair(byte low, byte high) => Vector256.Create(Share(low) | Share(high) << 16).AsInt16();

        int Share(byte channel) => channel * color.Alpha * Pixels8.Whole / (byte.MaxValue * byte.MaxValue);
    }

    /// <summary>Upright edges are all in the mark's bounds; this gathers the slanted ones. False if a clip has curves.</summary>
    private bool TryOutline(in Mark mark, ReadOnlySpan<Clip> clips)
    {
        outline.Clear();
        for (var index = mark.Clip; index != Clip.None; index = clips[index].Outer)
        {
            if (!clips[index].IsPlainBox)
                return false;

            if (!clips[index].Box.IsUpright)
                outline.Add(clips[index].Box, isSmooth: true);
        }

        if (!mark.Box.IsUpright)
            outline.Add(mark.Box, mark.HasSmoothEdges);

        return true;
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
                    new Span<int>(sampler.Find(x, y), count).CopyTo(new Span<int>(colours, count));
                else
                    sampler.Sample(x, y, count, colours);

                outline.Fade(colours, x, y, Math.Min(solidStart - x, count));
                var fringe = Math.Max(Math.Max(solidEnd, solidStart), x);
                outline.Fade(colours + (fringe - x), fringe, y, x + count - fringe);
                Blend(colours, (int*)(target + (nint)y * rowBytes) + x, count);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int* colours, int* row, int count)
    {
        var (shares, covers) = (tint, !isAdditive);
        for (; count >= Pixels8.Count; count -= Pixels8.Count, colours += Pixels8.Count, row += Pixels8.Count)
            Blend(Vector256.Load(colours), Vector256.Load(row), shares, covers).Store(row);

        // The pixels past the end may be another thread's.
        var mask = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count));
        if (count > 0)
            Avx2.MaskStore(row, mask, Blend(Vector256.Load(colours), Avx2.MaskLoad(row, mask), shares, covers));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Blend(Vector256<int> above, Vector256<int> beneath, Pixels8 tint, bool covers)
    {
        var colour = Pixels8.Unpack(above).Times(tint);
        if (covers)
            beneath = Pixels8.Unpack(beneath).Times(colour.Transparency()).Pack();

        return Avx2.AddSaturate(beneath.AsByte(), colour.Pack().AsByte()).AsInt32();
    }
}
