using Homeward.Engine.Drawing;
using SkiaSharp;

namespace Homeward.Desktop.Windowing;

/// <summary>Draws on the processor: straight into the window's pixels if their format allows, else into a copy.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private static readonly SDL_PixelFormat OwnFormat = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private PixelTarget? target;
    private SDL_Surface* copy;
    private (nint Pixels, int Width, int Height) current;

    public void Present(Renderer renderer, bool isLost)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || shown->w == 0 || shown->h == 0)
            return;

        if (target is null || current != (shown->pixels, shown->w, shown->h))
            target = Attach(shown);
        else if (isLost)
            target.Invalidate();

        renderer.Draw(target);
        if (target.Changed is not { IsEmpty: false } changed)
            return;

        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        if (copy is not null)
            SDL_BlitSurface(copy, &area, shown, &area);

        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose()
    {
        target?.Dispose();
        SDL_DestroySurface(copy);
        copy = null;
    }

    private PixelTarget Attach(SDL_Surface* shown)
    {
        Dispose();
        current = (shown->pixels, shown->w, shown->h);
        var drawn = shown->format == OwnFormat ? shown : copy = SDL_CreateSurface(shown->w, shown->h, OwnFormat);
        return new PixelTarget(drawn->pixels, drawn->w, drawn->h, drawn->pitch);
    }
}
