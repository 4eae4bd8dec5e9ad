/*
 * Fills a small raster with seeded random pixels, then samples the same run of target pixels by
 * the general path and by the upright path, row by row. The upright path first locates its columns
 * once for the whole run, then reuses them on each row. The two results must be equal to the bit,
 * with no tolerance.
 */
using System.Runtime.InteropServices;
using Homeward.Engine.Drawing.Playback;

namespace Homeward.Engine.Tests.Drawing;

/// <summary>The way of sampling a raster that is only moved and scaled against the way for every raster.</summary>
public sealed unsafe class RowSamplerTests
{
    /// <summary>Scales of the target's pixels to the raster's, and where the raster's corner lies, in pixels.</summary>
    [Theory]
    [InlineData(1.74f, 1.74f, 129.54f, 573.9f)]
    [InlineData(1.5f, 2.25f, -3.5f, 0.25f)]
    [InlineData(1, 1, 10.3f, 7.7f)]
    [InlineData(0.6f, 1, 0, 0)]
    [InlineData(-1.9f, 1.2f, 200, 17.1f)]
    [InlineData(1.3f, -1.1f, 41.8f, 180.6f)]
    public void AMovedAndScaledRasterIsSampledAsAnyOther(float scaleX, float scaleY, float x, float y)
    {
        const int Width = 37, Height = 23, Rows = 90;
        // The fixed seed gives the same raster on each run, so a failing row can be reproduced.
        var random = new Random(7);
        var pixels = (int*)NativeMemory.Alloc(Width * Height, sizeof(int));
        var columns = (RowSampler.Column*)NativeMemory.AlignedAlloc((nuint)(sizeof(RowSampler.Column) * RowSampler.Batch / 8), 32);
        var slots = (Pixels8*)NativeMemory.AlignedAlloc((nuint)(sizeof(Pixels8) * RowSampler.Batch / 4), 32);
        var (expected, found) = (new int[RowSampler.Batch + 8], new int[RowSampler.Batch + 8]);
        try
        {
            // Premultiplied, with clear and opaque pixels among them.
            for (var i = 0; i < Width * Height; i++)
            {
                var alpha = random.Next(3) switch { 0 => 0, 1 => 255, _ => random.Next(256) };
                // No channel may exceed alpha: an alpha of 0 allows only 0, so clear pixels are
                // all zero bits.
                pixels[i] = alpha << 24 | random.Next(alpha + 1) << 16 | random.Next(alpha + 1) << 8 | random.Next(alpha + 1);
            }

            var toPixels = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateTranslation(x, y);
            Matrix3x2.Invert(toPixels, out var toSource);
            var sampler = new RowSampler(pixels, Width, Height, toSource);
            Assert.Equal(Math.Abs(scaleY) >= 1, sampler.SharesRows);

            // Starting 80 pixels early leaves room for a mirrored raster: at scale -1.9 it reaches
            // 37 * 1.9 = 70.3 pixels left of x.
            var (left, count) = (Math.Max(0, (int)x - 80), 200);
            // From above the raster to below it.
            var top = Math.Max(0, (int)y - 10);
            var groups = sampler.LocateColumns(left, top, count, columns);
            // Declared outside the loop because this state, like the slots, carries over from one
            // row to the next.
            var held = (-1, -1);
            for (var row = top; row < top + Rows; row++)
            {
                fixed (int* reference = expected, upright = found)
                {
                    sampler.Sample(left, row, count, reference);
                    sampler.SampleUpright(row, columns, groups, slots, ref held, upright);
                }

                Assert.True(expected.AsSpan(0, count).SequenceEqual(found.AsSpan(0, count)), $"row {row}");
            }
        }
        finally
        {
            // Runs even when an assertion fails; aligned blocks need AlignedFree, the plain one
            // Free.
            NativeMemory.Free(pixels);
            NativeMemory.AlignedFree(columns);
            NativeMemory.AlignedFree(slots);
        }
    }
}
