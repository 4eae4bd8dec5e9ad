using SkiaSharp;

namespace Homeward.Engine.Drawing.Rasters;

/// <summary>
/// One way of turning a sprite into pixels. A border scale of 0 stretches the sprite as a whole. With a turn, the pixels are those of
/// the upright raster turned.
/// </summary>
internal readonly record struct RasterKey(Sprite Sprite, int Width, int Height, float BorderScale, SKColor Tint, bool IsGrey, Turn? Turn = null)
{
    private const long MaxPixels = 12_000_000;

    public long Pixels => Turn is { } turn ? (long)turn.Width * turn.Height : (long)Width * Height;

    public bool IsWorthKeeping => Pixels <= MaxPixels;

    public bool IsColoured => IsGrey || Tint != SKColors.White;

    public static RasterKey For(Sprite sprite, Vector2 pixels, float borderScale, Color tint, bool isGrey) =>
        new(sprite, WholePixels(pixels.X), WholePixels(pixels.Y), MathF.Round(borderScale, 3), tint.WithAlpha(1).ToSkia(), isGrey);

    public static RasterKey Plain(Sprite sprite, float scale) => For(sprite, sprite.Size * scale, 0, Color.White, false);

    // Rounding up leaves no gap between neighbouring tiles.
    private static int WholePixels(float size) => Math.Max(1, (int)MathF.Ceiling(size - 0.02f));
}
