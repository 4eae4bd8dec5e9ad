/*
 * Pairs an image with the frame of its last use, which decides what the cache drops first; Use
 * must not follow Evict, which disposes of the image.
 */
using SkiaSharp;

namespace Homeward.Engine.Drawing;

/// <summary>A sprite's pixels in the <see cref="RasterCache"/>.</summary>
internal sealed class Raster(RasterKey key, SKImage image)
{
    public RasterKey Key => key;

    public long LastUsed { get; private set; } = RasterCache.Frame;

    public bool IsEvicted { get; private set; }

    public SKImage Use()
    {
        LastUsed = RasterCache.Frame;
        return image;
    }

    public void Evict()
    {
        IsEvicted = true;
        image.Dispose();
    }
}
