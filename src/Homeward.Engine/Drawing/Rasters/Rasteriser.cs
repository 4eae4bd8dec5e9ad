using System.Runtime.InteropServices;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Rasters;

/// <summary>Makes the pixels that a <see cref="RasterKey"/> describes.</summary>
internal static class Rasteriser
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static Rasteriser()
    {
        // Only after this does Skia use the wider instructions that the processor has.
        SKGraphics.Init();
        NativeHeap.ReturnLargeBlocksAtOnce();
    }

    /// <summary>The raster of a key, its pixels still to be made.</summary>
    public static Raster Plan(RasterKey key) => key.Turn is { } turn
        ? new(turn.Width, turn.Height, () => MakeTurned(key, turn))
        : new(key.Width, key.Height, () => Make(key));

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
    public static SKRectI Centre(Sprite sprite, Vector2 rasterSize)
    {
        var border = sprite.Border.GetValueOrDefault();
        var scale = rasterSize / sprite.Size;
        var (width, height) = ((int)rasterSize.X, (int)rasterSize.Y);
        var left = Math.Min((int)MathF.Round(border.Left * scale.X), width - 1);
        var top = Math.Min((int)MathF.Round(border.Top * scale.Y), height - 1);
        return new SKRectI(
            left,
            top,
            Math.Max(left + 1, width - (int)MathF.Round(border.Right * scale.X)),
            Math.Max(top + 1, height - (int)MathF.Round(border.Bottom * scale.Y)));
    }

    public static SKColorFilter? Filter(SKColor tint, bool isGrey)
    {
        if (!isGrey)
            return tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(byte channel) => [0.299f * channel / 255, 0.587f * channel / 255, 0.114f * channel / 255, 0, 0];
    }

    private static SKImage Make(RasterKey key)
    {
        if (key.BorderScale > 0)
        {
            var whole = RasterCache.Get(RasterKey.Plain(key.Sprite, key.BorderScale));
            var centre = Centre(key.Sprite, whole.Size);
            return Redraw(whole, key, (canvas, image, paint) => canvas.DrawImageNinePatch(image, centre, Bounds(key), SKFilterMode.Linear, paint));
        }

        if (!key.IsColoured)
            return FromVector(key);

        var uncoloured = RasterCache.Get(key with { Tint = SKColors.White, IsGrey = false });
        return Redraw(uncoloured, key, (canvas, image, paint) => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
    }

    // Turned from the upright raster rather than from the sprite, so that nothing moves when the turned pixels take over.
    private static SKImage MakeTurned(RasterKey key, Turn turn)
    {
        var upright = RasterCache.Get(key with { Turn = null });
        var matrix = turn.Matrix(upright.Size);
        return upright.Use(image => Draw(turn.Width, turn.Height, SKColors.White, isGrey: false, (canvas, paint) =>
        {
            // As when it is resampled, only an opaque raster needs soft edges: the others have borders of their own.
            paint.IsAntialias = image.AlphaType == SKAlphaType.Opaque;
            canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
            canvas.DrawImage(image, 0, 0, Smooth, paint);
        }));
    }

    private static SKImage Redraw(Raster source, RasterKey key, Action<SKCanvas, SKImage, SKPaint> draw) =>
        source.Use(image => Draw(key, (canvas, paint) => draw(canvas, image, paint)));

    private static SKRect Bounds(RasterKey key) => SKRect.Create(key.Width, key.Height);

    private static SKImage Draw(RasterKey key, Action<SKCanvas, SKPaint> draw) => Draw(key.Width, key.Height, key.Tint, key.IsGrey, draw);

    private static SKImage Draw(int width, int height, SKColor tint, bool isGrey, Action<SKCanvas, SKPaint> draw)
    {
        var info = new SKImageInfo(width, height);
        var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var filter = Filter(tint, isGrey))
        using (var paint = new SKPaint { ColorFilter = filter })
        {
            canvas.Clear();
            draw(canvas, paint);
        }

        // An image known to be opaque is copied instead of blended, which matters for backgrounds.
        using var pixels = new SKPixmap(IsOpaque(bitmap) ? info.WithAlphaType(SKAlphaType.Opaque) : info, bitmap.GetPixels(), bitmap.RowBytes);
        return SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
    }

    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);
}
