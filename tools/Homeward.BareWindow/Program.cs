using System.Globalization;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

// The least that a program with a window and vector art does before its first picture: the yardstick of the game's start. It opens a
// window as the game does, on the processor, draws one SVG file over it, shows it and says "usable".
if (args is not ["--size", var size, var file] || size.Split('x') is not [var width, var height])
{
    Console.Error.WriteLine("Usage: Homeward.BareWindow --size WxH FILE.svg");
    return 2;
}

return BareWindow.Show(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture), file) ? 0 : 1;

internal static unsafe class BareWindow
{
    public static bool Show(int width, int height, string file)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;

        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow("Bare window", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var shown = window is null ? null : SDL_GetWindowSurface(window);
        if (shown is null)
            return false;

        using (var svg = new SKSvg())
        {
            var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
            var info = new SKImageInfo(shown->w, shown->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
            using var surface = SKSurface.Create(info, shown->pixels, shown->pitch);
            surface.Canvas.Scale(shown->w / picture.CullRect.Width, shown->h / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        SDL_ShowWindow(window);
        SDL_UpdateWindowSurface(window);
        Console.WriteLine("usable");

        // Ended by the one who started it, as the game is.
        Thread.Sleep(Timeout.Infinite);
        return true;
    }
}
