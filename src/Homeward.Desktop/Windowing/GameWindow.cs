using Homeward.Engine.Drawing;
using SkiaSharp;

namespace Homeward.Desktop.Windowing;

/// <summary>The resizable window in which the logical screen is shown, letterboxed.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Homeward";
    private const float ShareOfDisplay = 0.9f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* handle;
    private readonly IWindowSurface surface;
    private readonly Renderer renderer = new();

    // Drawn meanwhile and set after a picture: as the first SVG file to be parsed, it kept the first picture waiting a quarter second.
    private readonly Task<SKBitmap> icon = Task.Run(DrawIcon);
    private bool isShown;
    private bool hasIcon;
    private bool isPictureLost;

    private GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        this.handle = handle;
        this.surface = surface;
        SDL_SetWindowMinimumSize(handle, Screen.Width / 12, Screen.Height / 20);
    }

    /// <summary>Pixels in one canvas unit.</summary>
    public float ViewScale => Viewport.Width / Screen.Width;

    /// <summary>Whether the system is to deliver typed text, and show its input method if it has one.</summary>
    public bool WantsText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);

            field = value;
        }
    }

    private Rect Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Renderer.Viewport(width, height);
        }
    }

    public static GameWindow Open((int Width, int Height)? size, RendererKind kind)
    {
        StartVideo();
        var (width, height) = size ?? FitToDisplay();
        var triesGl = kind == RendererKind.Gl || (kind == RendererKind.Best && MayHaveGpu());
        var withGl = triesGl ? TryOpenWithGl(width, height, needsGpu: kind == RendererKind.Best) : null;
        return withGl ?? OpenWithoutGl(width, height);
    }

    /// <summary>From the window's own coordinates to logical pixels.</summary>
    public Vector2 ToLogical(float x, float y)
    {
        var view = Viewport;
        var share = (new Vector2(x, y) * SDL_GetWindowPixelDensity(handle) - view.Min) / view.Size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }

    public void Present()
    {
        if (!isShown)
        {
            SDL_ShowWindow(handle);
            isShown = true;
        }

        surface.Present(renderer, isPictureLost);
        isPictureLost = false;
        if (!hasIcon && icon.IsCompleted)
            SetIcon();
    }

    /// <summary>Has the next picture shown whole, not just what changed in it.</summary>
    public void Invalidate() => isPictureLost = true;

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "homeward");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without this folder Wayland cannot be there, and trying it prints errors.
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "windows,cocoa,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("there is no display to open a window on");
    }

    private static (int, int) FitToDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) : Screen.Size / 2;
        var share = room * ShareOfDisplay / Screen.Size;

        // Whole multiples of 9 by 16 leave no letterbox.
        var multiple = (int)(Math.Min(share.X, share.Y) * Screen.Width / 9);
        return (multiple * 9, multiple * 16);
    }

    /// <summary>Asking OpenGL itself loads its software renderer, which slows the start and then holds on to 60 MB.</summary>
    private static bool MayHaveGpu() => !OperatingSystem.IsLinux() || LinuxGpuDevices.Any(Path.Exists);

    private static GameWindow? TryOpenWithGl(int width, int height, bool needsGpu)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        var handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;

        if (GlSurface.TryCreate(handle, needsGpu) is { } surface)
            return new GameWindow(handle, surface);

        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow OpenWithoutGl(int width, int height)
    {
        // These drivers can show pixels themselves; left alone they would go through the GL that was just turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var handle = SDL_CreateWindow(Title, width, height, Flags);
        return handle is null
            ? throw new StartException($"the window cannot be opened: {SDL_GetError()}", showsBox: true)
            : new GameWindow(handle, new CpuSurface(handle));
    }

    private static SKBitmap DrawIcon()
    {
        using var png = SKCodec.Create(SKData.CreateCopy(Sprite.Load("Art/App/icon").EncodePng()));
        return SKBitmap.Decode(png, png.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
    }

    private void SetIcon()
    {
        using var bitmap = icon.GetAwaiter().GetResult();
        var pixels = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
        hasIcon = true;
    }
}
