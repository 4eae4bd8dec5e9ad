using SkiaSharp;

namespace Homeward.Tools.Bench;

/// <summary>The yardstick: one background and 250 blocks, rasterised at the size shown and copied to whole pixels by Skia alone.</summary>
internal sealed class BareFrame(Trial trial) : IDisposable
{
    private const int Blocks = 250;
    private const int Columns = 10;
    private const float BlockSide = 108;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(trial.Width, trial.Height));
    private readonly SKImage background = Rasterise("Art/Board/wall", trial.Width, SKAlphaType.Opaque);
    private readonly SKImage block = Rasterise("Art/Blocks/wood", BlockSide * trial.ViewScale, SKAlphaType.Premul);

    public Cost Draw()
    {
        var before = Cost.SoFar;
        var canvas = surface.Canvas;
        var rowHeight = (trial.Height - block.Height) / (Blocks / Columns - 1);
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Blocks; i++)
            canvas.DrawImage(block, i % Columns * block.Width, i / Columns * rowHeight, SKSamplingOptions.Default);

        return Cost.SoFar - before;
    }

    public void Dispose()
    {
        surface.Dispose();
        background.Dispose();
        block.Dispose();
    }

    private static SKImage Rasterise(string path, float width, SKAlphaType alpha)
    {
        var sprite = Sprite.Load(path);
        using var codec = SKCodec.Create(SKData.CreateCopy(sprite.EncodePng(width / sprite.Size.X)));
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height).WithAlphaType(alpha));
        return SKImage.FromBitmap(bitmap);
    }
}
