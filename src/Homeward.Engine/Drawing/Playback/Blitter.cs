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
    private readonly Outline outline = new();
    private readonly SKPixmap source = new();

    public bool TryDraw(in Mark mark, ReadOnlySpan<Clip> clips, SKRectI area)
    {
        if (!Avx2.IsSupported || mark is not { Raster.Size: { X: > 1, Y: > 1 }, Centre: null, IsGrey: false } || !TryOutline(mark, clips))
            return false;

        if (!Matrix3x2.Invert(mark.Box.ToPixels, out var toSource) || !mark.Raster.Image.PeekPixels(source))
            return false;

        // From a pixel's corner to its middle, and back to the corner of a source pixel.
        toSource = Matrix3x2.CreateTranslation(0.5f, 0.5f) * toSource * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
        var brush = new Brush((int*)source.GetPixels(), (int)mark.Raster.Size.X, (int)mark.Raster.Size.Y, toSource, FactorsOf(mark.Color));
        var bounds = SKRectI.Intersect(mark.Bounds, area);
        for (var y = bounds.Top; y < bounds.Bottom; y++)
            DrawRow(brush, mark.IsCopy, mark.IsAdditive, y, bounds.Left, bounds.Right);

        return true;
    }

    private static Pixels8 FactorsOf(SKColor color)
    {
        var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (color.Blue, color.Red) : (color.Red, color.Blue);
        return new Pixels8(Pair(first, third), Pair(color.Green, byte.MaxValue));

        Vector256<ushort> Pair(byte low, byte high) => Vector256.Create(Factor(low) | Factor(high) << 16).AsUInt16();

        int Factor(byte channel) => (int)(channel * color.Alpha * (Pixels8.Whole / (255f * 255f)) + 0.5f);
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawRow(in Brush brush, bool isCopy, bool isAdditive, int y, int left, int right)
    {
        var (start, end, solidStart, solidEnd) = outline.HasEdges ? outline.Cut(y, left, right) : (left, right, left, right);
        var row = (int*)(target + (nint)y * rowBytes);
        var origin = Vector2.Transform(new Vector2(0, y), brush.ToSource);
        for (var x = start; x < end; x += Pixels8.Count)
        {
            // The pixels past the end may be another thread's, so the last group is read and written through a mask.
            var isWhole = end - x >= Pixels8.Count;
            var mask = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(end - x));
            var columns = Vector256<float>.Indices + Vector256.Create((float)x);
            var colour = isCopy ? brush.Copy(origin, x, mask) : brush.Sample(origin, columns);
            if ((colour.Even | colour.Odd) == Vector256<ushort>.Zero)
                continue;

            colour = colour.Times(brush.Factors);
            if (x < solidStart || x + Pixels8.Count > solidEnd)
                colour = colour.Times(Pixels8.Factors(outline.Coverage(columns, y)));

            var beneath = Avx2.MaskLoad(row + x, mask);
            if (!isAdditive)
                beneath = Pixels8.Unpack(beneath).Times(colour.Transparency).Pack();

            var blended = Avx2.AddSaturate(beneath.AsByte(), colour.Pack().AsByte()).AsInt32();
            if (isWhole)
                blended.Store(row + x);
            else
                Avx2.MaskStore(row + x, mask, blended);
        }
    }

    /// <summary>A raster's pixels, the way from the target's pixels to them, and the factors of tint and alpha.</summary>
    private readonly struct Brush(int* pixels, int width, int height, Matrix3x2 toSource, Pixels8 factors)
    {
        public readonly Matrix3x2 ToSource = toSource;
        public readonly Pixels8 Factors = factors;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Pixels8 Copy(Vector2 origin, int x, Vector256<int> mask) => Pixels8.Unpack(Avx2.MaskLoad(
            pixels + float.ConvertToIntegerNative<int>(origin.Y) * width + float.ConvertToIntegerNative<int>(origin.X) + x, mask));

        /// <summary>Blends the four source pixels around each point.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Pixels8 Sample(Vector2 origin, Vector256<float> columns)
        {
            var x = Split(columns * ToSource.M11 + Vector256.Create(origin.X), width, out var across);
            var y = Split(columns * ToSource.M12 + Vector256.Create(origin.Y), height, out var down);
            var index = y * width + x;
            return Pixels8.Lerp(SampleRow(pixels, index, across), SampleRow(pixels + width, index, across), down);
        }

        /// <summary>The first of the two pixels that each coordinate lies between, both inside the raster, and the second's factor.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<int> Split(Vector256<float> coordinates, int size, out Vector256<ushort> factors)
        {
            var inside = Avx.Min(Avx.Max(coordinates, Vector256<float>.Zero), Vector256.Create(size - 1f));
            var first = Avx2.Min(Avx.ConvertToVector256Int32WithTruncation(inside), Vector256.Create(size - 2));
            factors = Pixels8.Factors(inside - Avx.ConvertToVector256Single(first));
            return first;
        }

        /// <summary>Neighbours are fetched as one 64-bit value, which halves the loads, and then sorted into lefts and rights.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Pixels8 SampleRow(int* row, Vector256<int> index, Vector256<ushort> across)
        {
            const byte SwapMiddlePairs = 0b11_01_10_00, Lefts = 0b10_00_10_00, Rights = 0b11_01_11_01;
            var order = Avx2.Permute4x64(index.AsInt64(), SwapMiddlePairs).AsInt32();
            var a = Avx2.GatherVector256((long*)row, order.GetLower(), sizeof(int)).AsSingle();
            var b = Avx2.GatherVector256((long*)row, order.GetUpper(), sizeof(int)).AsSingle();
            return Pixels8.Lerp(Pixels8.Unpack(Avx.Shuffle(a, b, Lefts).AsInt32()), Pixels8.Unpack(Avx.Shuffle(a, b, Rights).AsInt32()), across);
        }
    }
}
