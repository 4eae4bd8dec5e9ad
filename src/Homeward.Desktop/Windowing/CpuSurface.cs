/*
 * Shows pictures without OpenGL, through the surface that SDL keeps for the window. Present draws
 * into a PixelTarget, which lies over the window's own pixels or over a copy in a format that Skia
 * can draw, and then hands SDL just the parts that changed. Attach builds the target anew whenever
 * the window's surface is a different one.
 */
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
    private SDL_Rect[] areas = [];
    /// <summary>
    /// Identifies the surface that the target was made for. A resize can give the window new
    /// pixels, and drawing through the old pointer would then write to memory that is gone.
    /// </summary>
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
        var parts = target.ChangedParts;
        if (parts.Count == 0)
            return;

        // Only the parts: the window system copies every pixel it is given, and a sparkle in each corner would otherwise be the screen.
        if (areas.Length < parts.Count)
            areas = new SDL_Rect[parts.Count];

        // The array is kept between pictures and may be longer than needed, so parts.Count, not
        // its length, bounds the loop and the update.
        fixed (SDL_Rect* first = areas)
        {
            for (var area = first; area < first + parts.Count; area++)
            {
                var part = parts[(int)(area - first)];
                *area = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
                if (copy is not null)
                    SDL_BlitSurface(copy, area, shown, area);
            }

            SDL_UpdateWindowSurfaceRects(window, first, parts.Count);
        }
    }

    /// <summary>
    /// Also called by Attach between targets. Clearing the copy keeps Present from blitting it once
    /// drawing goes straight to the window. The window's own surface is left alone, as it belongs
    /// to SDL.
    /// </summary>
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
        // The copy is set only when the formats differ; otherwise it stays null, which tells
        // Present that no blit is needed.
        var drawn = shown->format == OwnFormat ? shown : copy = SDL_CreateSurface(shown->w, shown->h, OwnFormat);
        return new PixelTarget(drawn->pixels, drawn->w, drawn->h, drawn->pitch);
    }
}
