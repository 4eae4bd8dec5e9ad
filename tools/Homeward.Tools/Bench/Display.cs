using Homeward.Game;
using SkiaSharp;

namespace Homeward.Tools.Bench;

/// <summary>Stands in for the window: draws every frame of the games driven on this thread, on the processor, until disposed.</summary>
internal sealed class Display : IFrameDisplay
{
    private readonly SKBitmap pixels;
    private readonly PixelTarget target;
    private readonly Renderer renderer = new();
    private readonly Lazy<BareFrame> bare;

    public Display(Trial trial)
    {
        pixels = new SKBitmap(trial.Width, trial.Height);
        target = new PixelTarget(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        bare = new Lazy<BareFrame>(() => new BareFrame(trial));
        Task.WaitAll(WarmUp.Start(), ArtPreloader.Start(ArtOrder.First.Concat(ArtOrder.Rest), trial.ViewScale));
        GameDriver.Meter = Show;
    }

    /// <summary>Raised after each frame with the cost of its update and of its drawing.</summary>
    public event Action<Cost, Cost>? Shown;

    /// <summary>More than 1 skips pictures, to get through a long game sooner.</summary>
    public int FramesAPicture { get; init; } = 1;

    public Cost DrawBareFrame() => bare.Value.Draw();

    public void Dispose()
    {
        GameDriver.Meter = null;
        if (bare.IsValueCreated)
            bare.Value.Dispose();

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
