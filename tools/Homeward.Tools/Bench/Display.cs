using Homeward.Game;
using SkiaSharp;

namespace Homeward.Tools.Bench;

/// <summary>Stands in for the window: draws every frame of the games driven on this thread, on the processor, until disposed.</summary>
internal sealed class Display : IDisposable
{
    private readonly SKBitmap pixels;
    private readonly PixelTarget target;
    private readonly Renderer renderer = new();

    public Display(Trial trial)
    {
        pixels = new SKBitmap(trial.Width, trial.Height);
        target = new PixelTarget(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        Task.WaitAll(WarmUp.Start(), ArtPreloader.Start(ArtOrder.First.Concat(ArtOrder.Rest), trial.ViewScale));
        GameDriver.Meter = Show;
    }

    /// <summary>Raised after each frame with the cost of its update and of its drawing.</summary>
    public event Action<Cost, Cost>? Shown;

    /// <summary>More than 1 skips pictures, to get through a long game sooner.</summary>
    public int FramesAPicture { get; init; } = 1;

    public void Dispose()
    {
        GameDriver.Meter = null;
        target.Dispose();
        pixels.Dispose();
    }

    private void Show(Cost update)
    {
        if (Clock.Frame % FramesAPicture != 0)
            return;

        var before = Cost.SoFar;
        renderer.Draw(target);
        Shown?.Invoke(update, Cost.SoFar - before);
    }
}
