/*
 * Draws a fixed scene with Skia and measures what a frame of it costs. The pictures, font and
 * paints are made once, at construction, so that Paint only draws. Draw measures Paint on a
 * surface in memory, without labels; a window instead calls Paint on a canvas of its own and does
 * its own measuring.
 */
using SkiaSharp;

namespace Homeward.Tools.Bench;

/// <summary>
/// The yardstick: one background and 250 blocks, rasterised at the size shown and copied to whole pixels by Skia alone. In a window,
/// three outlined labels are drawn over them, as a screen of the game has.
/// </summary>
internal sealed class BareFrame(Trial trial) : IDisposable
{
    private const int Blocks = 250;
    private const int Columns = 10;
    private const float BlockSide = 108;
    private const float LabelSize = 96;
    private const float LabelOutline = 8;

    private static readonly string[] Labels = ["Level 124", "Score 2480", "Best 3710"];

    private readonly SKImage background = Rasterise("Art/Board/wall", trial.Width, SKAlphaType.Opaque);
    private readonly SKImage block = Rasterise("Art/Blocks/wood", BlockSide * trial.ViewScale, SKAlphaType.Premul);
    private readonly SKFont font = new(SKTypeface.FromFile(Content.Find("Fonts/Nunito-ExtraBold", ".ttf")!), LabelSize * trial.ViewScale);
    private readonly SKPaint outline = new() { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = LabelOutline * trial.ViewScale };
    private readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// Stays null when only Paint is used, as by a window.
    /// </summary>
    private SKSurface? surface;

    /// <summary>Draws a frame into memory.</summary>
    public Cost Draw()
    {
        // Made before the first reading of the cost, so that the first frame does not pay for it.
        surface ??= SKSurface.Create(new SKImageInfo(trial.Width, trial.Height));
        var before = Cost.SoFar;
        Paint(surface.Canvas, withLabels: false);
        return Cost.SoFar - before;
    }

    public void Paint(SKCanvas canvas, bool withLabels)
    {
        // Spreads 25 rows over 24 gaps in whole pixels. At a height of 1920 with blocks of 108, a
        // row starts every 1812 / 24 = 75 pixels, so rows overlap and the last ends at 1908.
        var rowHeight = (trial.Height - block.Height) / (Blocks / Columns - 1);
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Blocks; i++)
            canvas.DrawImage(block, i % Columns * block.Width, i / Columns * rowHeight, SKSamplingOptions.Default);

        for (var i = 0; withLabels && i < Labels.Length; i++)
        {
            // Three labels divide the height into quarters: 480, 960 and 1440 of 1920.
            var baseline = trial.Height * (i + 1) / (Labels.Length + 1f);
            // The stroke is centred on the letters' edges, so the fill must come second to cover
            // its inner half.
            canvas.DrawText(Labels[i], trial.Width / 2f, baseline, SKTextAlign.Center, font, outline);
            canvas.DrawText(Labels[i], trial.Width / 2f, baseline, SKTextAlign.Center, font, fill);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        background.Dispose();
        block.Dispose();
        font.Dispose();
        outline.Dispose();
        fill.Dispose();
    }

    private static SKImage Rasterise(string path, float width, SKAlphaType alpha)
    {
        var sprite = Sprite.Load(path);
        // The scale is the width wanted over the sprite's own: 108 for a sprite 216 wide gives
        // 0.5. Decoding here keeps PNG work out of the measured frames.
        using var codec = SKCodec.Create(SKData.CreateCopy(sprite.EncodePng(width / sprite.Size.X)));
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height).WithAlphaType(alpha));
        return SKImage.FromBitmap(bitmap);
    }
}
