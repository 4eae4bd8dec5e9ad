using System.Runtime.InteropServices;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Rasters;

/// <summary>Pixels that are made by whichever thread comes to them first: the <see cref="Workshop"/>, or one that cannot wait.</summary>
internal sealed class Raster(int width, int height, Func<SKImage> make)
{
    // Alpha is the highest byte: an opaque pixel is one of the negative numbers from this one up.
    private const int Opaque = unchecked((int)0xFF000000);

    private static int lastId;

    private readonly Lock gate = new();
    private volatile SKImage? image;
    private volatile bool isReleased;
    private Urgency? ordered;

    public int Id { get; } = Interlocked.Increment(ref lastId);

    public Vector2 Size => new(width, height);

    public bool IsReady => image is not null;

    /// <summary>Whether the pixels were let go of; they are then not made again in the background.</summary>
    public bool IsReleased => isReleased;

    /// <summary>Where the rows of a ready raster lie, one after the other.</summary>
    public nint Address { get; private set; }

    /// <summary>Known once it is ready.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Whether every pixel is opaque, made so or not; known once it is ready.</summary>
    public bool IsSolid { get; private set; }

    /// <summary>A part of a ready raster in which every pixel is opaque, about its middle; empty if the middle is not.</summary>
    public SKRectI Solid { get; private set; }

    /// <summary>The part outside which a ready raster is empty, also when it is resampled.</summary>
    public SKRectI Ink { get; private set; }

    /// <summary>The last frame that showed it.</summary>
    public long LastUsed { get; set; } = RasterCache.Frame;

    /// <summary>The pixels, made now if need be. Only for the frame being drawn, during which nothing is released.</summary>
    public SKImage Image => image ?? Use(static made => made);

    /// <summary>Has the pixels made in the background, and tells whether they are there already.</summary>
    public bool Order(Urgency urgency)
    {
        if (IsReady)
            return true;

        if (ordered is null || urgency < ordered)
        {
            ordered = urgency;
            Workshop.Add(urgency, MakeIfWanted);
        }

        return false;
    }

    /// <summary>Works with the pixels on any thread; they are not released meanwhile.</summary>
    public T Use<T>(Func<SKImage, T> work)
    {
        lock (gate)
            return work(image ??= Make());
    }

    /// <summary>
    /// Has the pixels freed, now or by the <see cref="Workshop"/>, unless another thread is at work on them: those are left to the
    /// garbage collector.
    /// </summary>
    public void Release(bool atOnce = false)
    {
        isReleased = true;
        if (!gate.TryEnter())
            return;

        if (atOnce)
            image?.Dispose();
        else if (image is not null)
            Workshop.Add(Urgency.Soon, image.Dispose);

        image = null;
        gate.Exit();
    }

    private SKImage Make()
    {
        var made = make();
        using var pixels = made.PeekPixels();
        Address = pixels.GetPixels();
        IsOpaque = made.AlphaType == SKAlphaType.Opaque;
        var colours = MemoryMarshal.Cast<byte, int>(pixels.GetPixelSpan());

        IsSolid = IsOpaque || colours.IndexOfAnyExceptInRange(Opaque, -1) < 0;
        Solid = IsSolid ? SKRectI.Create(width, height) : FindSolid(colours);
        Ink = FindInk(colours);
        return made;
    }

    /// <summary>
    /// The opaque run of the middle row about the middle, or a part of it, and the rows above and below that are opaque across it:
    /// whichever is largest of the whole run and the run narrowed by an eighth, a quarter and three eighths, which suits a disc.
    /// </summary>
    private SKRectI FindSolid(ReadOnlySpan<int> pixels)
    {
        var (middleX, middleY) = (width / 2, height / 2);
        var row = pixels.Slice(middleY * width, width);
        if (row[middleX] is < Opaque or >= 0)
            return SKRectI.Empty;

        var left = row[..middleX].LastIndexOfAnyExceptInRange(Opaque, -1) + 1;
        var right = row[middleX..].IndexOfAnyExceptInRange(Opaque, -1) is >= 0 and var end ? middleX + end : width;

        // No part can be taller than the middle column's opaque run, so one as tall as that is the largest.
        var (columnTop, columnBottom) = (middleY, middleY + 1);
        while (columnTop > 0 && pixels[(columnTop - 1) * width + middleX] is >= Opaque and < 0)
            columnTop--;

        while (columnBottom < height && pixels[columnBottom * width + middleX] is >= Opaque and < 0)
            columnBottom++;

        var best = SKRectI.Empty;
        for (var eighths = 0; eighths < 4 && best.Height < columnBottom - columnTop; eighths++)
        {
            var (narrowLeft, narrowRight) = (left + (middleX - left) * eighths / 8, right - (right - middleX) * eighths / 8);
            var (top, bottom) = (middleY, middleY + 1);
            while (top > 0 && IsOpaqueRun(pixels.Slice((top - 1) * width + narrowLeft, narrowRight - narrowLeft)))
                top--;

            while (bottom < height && IsOpaqueRun(pixels.Slice(bottom * width + narrowLeft, narrowRight - narrowLeft)))
                bottom++;

            if ((long)(narrowRight - narrowLeft) * (bottom - top) > (long)best.Width * best.Height)
                best = new SKRectI(narrowLeft, top, narrowRight, bottom);
        }

        return best;

        static bool IsOpaqueRun(ReadOnlySpan<int> run) => !run.ContainsAnyExceptInRange(Opaque, -1);
    }

    private SKRectI FindInk(ReadOnlySpan<int> pixels)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0) + 1), y + 1);
        }

        return SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
    }

    private void MakeIfWanted()
    {
        if (!gate.TryEnter())
            return;

        try
        {
            if (!isReleased)
                image ??= Make();
        }
        finally
        {
            gate.Exit();
        }
    }
}
