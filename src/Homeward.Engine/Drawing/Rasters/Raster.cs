using SkiaSharp;

namespace Homeward.Engine.Drawing.Rasters;

/// <summary>Pixels that are made by whichever thread comes to them first: the <see cref="Workshop"/>, or one that cannot wait.</summary>
internal sealed class Raster(int width, int height, Func<SKImage> make)
{
    private static int lastId;

    private readonly Lock gate = new();
    private volatile SKImage? image;
    private volatile bool isReleased;
    private Urgency? ordered;

    public int Id { get; } = Interlocked.Increment(ref lastId);

    public Vector2 Size => new(width, height);

    public bool IsReady => image is not null;

    /// <summary>Where the rows of a ready raster lie, one after the other.</summary>
    public nint Address { get; private set; }

    /// <summary>Known once it is ready.</summary>
    public bool IsOpaque { get; private set; }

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

    /// <summary>Has the pixels freed, unless another thread is at work on them: those are left to the garbage collector.</summary>
    public void Release()
    {
        isReleased = true;
        if (!gate.TryEnter())
            return;

        if (image is not null)
            Workshop.Add(Urgency.Soon, image.Dispose);

        image = null;
        gate.Exit();
    }

    private SKImage Make()
    {
        var made = make();
        using var pixels = made.PeekPixels();
        (Address, IsOpaque) = (pixels.GetPixels(), made.AlphaType == SKAlphaType.Opaque);
        return made;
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
