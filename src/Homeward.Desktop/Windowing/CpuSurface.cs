using SkiaSharp;

namespace Homeward.Desktop.Windowing;

/// <summary>Draws on the processor: straight into the window's pixels if their format allows, else into a copy.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private static readonly SDL_PixelFormat OwnFormat = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SKSurface? surface;
    private SDL_Surface* copy;
    private (nint Pixels, int Width, int Height) current;

    public SKCanvas? Begin(out int width, out int height)
    {
        var target = SDL_GetWindowSurface(window);
        (width, height) = target is null ? (0, 0) : (target->w, target->h);
        if (width == 0 || height == 0)
            return null;

        if (current != (target->pixels, width, height))
        {
            Dispose();
            current = (target->pixels, width, height);
            if (target->format != OwnFormat)
                target = copy = SDL_CreateSurface(width, height, OwnFormat);

            surface = SKSurface.Create(new SKImageInfo(width, height), target->pixels, target->pitch);
        }

        return surface?.Canvas;
    }

    public void Show()
    {
        if (copy is not null)
            SDL_BlitSurface(copy, null, SDL_GetWindowSurface(window), null);

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(copy);
        copy = null;
    }
}
