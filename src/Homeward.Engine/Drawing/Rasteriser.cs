/*
 * Turns a key into an image by the cheapest source that will do: a nine-slice is stretched from a
 * plain raster, a large or coloured one is drawn from another raster, and the rest come from the
 * sprite's vectors. Make fetches those sources through RasterCache, which may call Make again for
 * them. All paths end in Draw, which applies the key's colours and marks the image as opaque if
 * its pixels are.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Homeward.Engine.Drawing;

/// <summary>Makes the pixels that a <see cref="RasterKey"/> describes.</summary>
internal static class Rasteriser
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Below this size drawing the vectors again is quick, and sharper than shrinking the native raster.
    private const int SmallPixels = 320 * 320;

    public static SKImage Make(RasterKey key, float viewScale)
    {
        if (key.BorderScale > 0)
        {
            var source = RasterCache.Get(RasterKey.Plain(key.Sprite, key.BorderScale), viewScale).Use();
            return Draw(key, (canvas, paint) => canvas.DrawImageNinePatch(source, Centre(key.Sprite, source), Bounds(key), SKFilterMode.Linear, paint));
        }

        var native = RasterKey.Plain(key.Sprite, viewScale);
        var uncoloured = key with { Tint = SKColors.White, IsGrey = false };
        // 400 by 300 is 120,000 pixels, above the limit of 102,400, so it is drawn from the native
        // raster if that is at least as large; 300 by 300 is not. The native key itself is
        // excluded, or it would ask the cache for itself without end.
        var isShrunk = key.Pixels > SmallPixels && key.Width <= native.Width && key.Height <= native.Height && key != native;
        if (!isShrunk && !key.IsColoured)
            return FromVector(key);

        var whole = RasterCache.Get(isShrunk ? native : uncoloured, viewScale).Use();
        return Draw(key, (canvas, paint) => canvas.DrawImage(whole, Bounds(key), Smooth, paint));
    }

    /// <summary>
    /// Ignores the paint and with it the key's tint and grey, so Make comes here only with keys
    /// that are not coloured.
    /// </summary>
    public static SKImage FromVector(RasterKey key)
    {
        var image = Draw(key, (canvas, _) =>
        {
            canvas.Scale(key.Width / key.Sprite.Size.X, key.Height / key.Sprite.Size.Y);
            canvas.DrawPicture(key.Sprite.Picture);
        });
        key.Sprite.IsOpaque = image.AlphaType == SKAlphaType.Opaque;
        return image;
    }

    /// <summary>The stretching middle of a nine-slice sprite, in the pixels of one of its rasters.</summary>
    public static SKRectI Centre(Sprite sprite, SKImage raster)
    {
        var border = sprite.Border.GetValueOrDefault();
        var scale = new Vector2(raster.Width, raster.Height) / sprite.Size;
        // The middle keeps at least one pixel each way, even where borders meet: with a width of
        // 10 and borders of 6 and 6, it runs from 6 to 7.
        var left = Math.Min((int)MathF.Round(border.Left * scale.X), raster.Width - 1);
        var top = Math.Min((int)MathF.Round(border.Top * scale.Y), raster.Height - 1);
        return new SKRectI(
            left,
            top,
            Math.Max(left + 1, raster.Width - (int)MathF.Round(border.Right * scale.X)),
            Math.Max(top + 1, raster.Height - (int)MathF.Round(border.Bottom * scale.Y)));
    }

    public static SKColorFilter? Filter(SKColor tint, bool isGrey)
    {
        if (!isGrey)
            return tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        // Each output channel is the pixel's brightness times that channel of the tint, so pure
        // red under a tint of 128 gives 0.299 * 128 / 255, about 0.15. Alpha passes unchanged.
        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(byte channel) => [0.299f * channel / 255, 0.587f * channel / 255, 0.114f * channel / 255, 0, 0];
    }

    private static SKRect Bounds(RasterKey key) => SKRect.Create(key.Width, key.Height);

    private static SKImage Draw(RasterKey key, Action<SKCanvas, SKPaint> draw)
    {
        var info = new SKImageInfo(key.Width, key.Height);
        var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var filter = Filter(key.Tint, key.IsGrey))
        using (var paint = new SKPaint { ColorFilter = filter })
        {
            canvas.Clear();
            draw(canvas, paint);
        }

        // An image known to be opaque is copied instead of blended, which matters for backgrounds.
        using var pixels = new SKPixmap(IsOpaque(bitmap) ? info.WithAlphaType(SKAlphaType.Opaque) : info, bitmap.GetPixels(), bitmap.RowBytes);
        // The image uses the bitmap's memory without copying it, so the bitmap is disposed of only
        // when the image lets go of it.
        return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
    }

    /// <summary>
    /// Alpha is the top byte of each pixel read as a number, so any value up to 0xFEFFFFFF is not
    /// fully opaque.
    /// </summary>
    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
}
