using Homeward.Desktop.Windowing;
using Homeward.Game;
using static SDL.SDL3;

namespace Homeward.Tools.Bench;

/// <summary>Draws every frame of the games driven on this thread in a real window and shows it, as the game does, until disposed.</summary>
internal sealed unsafe class WindowDisplay : IFrameDisplay
{
    private readonly GameWindow window;
    private readonly BareWindow bare;

    public WindowDisplay(Trial trial, RendererKind kind)
    {
        Task.WaitAll(WarmUp.Start(), ArtPreloader.Start(ArtOrder.First.Concat(ArtOrder.Rest), trial.ViewScale));
        window = GameWindow.Open((trial.Width, trial.Height), kind);
        var hasGl = SDL_GL_GetCurrentContext() is not null;
        if (hasGl != (kind == RendererKind.Gl))
        {
            window.Dispose();
            throw new DriverException($"The window could not be opened to draw on the {kind}.");
        }

        // Beside each other, so that neither hides a part of the other, which the window system would then not copy.
        using (var windows = SDL_GetWindows())
            SDL_SetWindowPosition(windows![0], 0, 0);

        bare = new BareWindow(trial, hasGl);
        GameDriver.Meter = Show;
    }

    public event Action<Cost, Cost>? Shown;

    public Cost DrawBareFrame() => bare.Draw();

    public void Dispose()
    {
        GameDriver.Meter = null;
        bare.Dispose();
        window.Dispose();
    }

    private void Show(Cost update)
    {
        // Nobody reads the window's events, but the window system wants them taken.
        SDL_PumpEvents();
        var before = Cost.SoFar;
        window.Present();
        Shown?.Invoke(update, Cost.SoFar - before);
    }
}
