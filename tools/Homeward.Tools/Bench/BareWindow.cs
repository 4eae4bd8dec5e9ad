/*
 * Shows the bare frame in a window of its own and measures each frame, including the step that
 * presents it. With GL, Skia draws on the GPU into the window's framebuffer and the buffers are
 * swapped; without it, Skia draws straight into the pixels of SDL's window surface. A thread has
 * one current GL context, so whatever touches this window's context does so inside an OwnContext,
 * which gives the game its own back.
 */
using Homeward.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Homeward.Tools.Bench;

/// <summary>A second window, beside the game's, in which the bare frame is drawn whole and shown the way the game's frames are.</summary>
internal sealed unsafe class BareWindow : IDisposable
{
    /// <summary>
    /// SDL names the channels from the highest bits down, Skia by their order in memory: on a
    /// little-endian machine, Bgra8888 and XRGB8888 are the same layout.
    /// </summary>
    private static readonly SDL_PixelFormat OwnFormat = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private readonly BareFrame frame;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext? gpu;
    private readonly GRBackendRenderTarget? target;
    private SKSurface? surface;
    private nint pixels;

    public BareWindow(Trial trial, bool withGl)
    {
        frame = new BareFrame(trial);
        window = SDL_CreateWindow("Bare frame", trial.Width, trial.Height, withGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        if (window is null)
            throw new InvalidOperationException($"The window of the bare frame cannot be opened: {SDL_GetError()}");

        SDL_SetWindowPosition(window, trial.Width, 0);
        if (withGl)
        {
            // glContext is still null here, so this only remembers the game's context.
            // SDL_GL_CreateContext makes the new one current itself, and the end of the block
            // restores the game's.
            using var _ = new OwnContext(this);
            glContext = SDL_GL_CreateContext(window);
            // Applies to the current context, so it must follow the creation. Swaps then wait for
            // the display's refresh.
            SDL_GL_SetSwapInterval(1);
            gpu = GRContext.CreateGl(GRGlInterface.Create(GlSurface.FindFunction));
            // Framebuffer 0 is the window's own. GL counts its rows from the bottom, hence the
            // origin below.
            target = new GRBackendRenderTarget(trial.Width, trial.Height, 0, GlSurface.StencilBits, new GRGlFramebufferInfo(0, GlSurface.GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        SDL_ShowWindow(window);
    }

    public Cost Draw()
    {
        var before = Cost.SoFar;
        if (gpu is not null)
        {
            // Switching to this context and back falls between the two readings, so it is part of
            // the cost.
            using var _ = new OwnContext(this);
            frame.Paint(surface!.Canvas, withLabels: true);
            // Skia holds back its GL commands until flushed; the swap must come after them.
            gpu.Flush();
            SDL_GL_SwapWindow(window);
        }
        else
        {
            frame.Paint(CanvasOfWindow(), withLabels: true);
            SDL_UpdateWindowSurface(window);
        }

        return Cost.SoFar - before;
    }

    public void Dispose()
    {
        // Skia frees its GL objects through the current context, so this one must be current, and
        // the context itself goes only afterwards.
        using (new OwnContext(this))
        {
            surface?.Dispose();
            target?.Dispose();
            gpu?.Dispose();
        }

        if (glContext is not null)
            SDL_GL_DestroyContext(glContext);

        frame.Dispose();
        SDL_DestroyWindow(window);
    }

    private SKCanvas CanvasOfWindow()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null || shown->format != OwnFormat)
            throw new InvalidOperationException("The window of the bare frame has pixels of another format than the game draws.");

        // SDL can give the window a new surface, for example after a resize, so the Skia surface
        // is kept only while the pixels stay at the same address. The first call finds 0 there and
        // creates it.
        if (shown->pixels != pixels)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(shown->w, shown->h), shown->pixels, shown->pitch);
            pixels = shown->pixels;
        }

        return surface!.Canvas;
    }

    /// <summary>Makes the window's GL context current for a while, and the game's again afterwards.</summary>
    private readonly ref struct OwnContext
    {
        private readonly SDL_Window* shownWindow;
        private readonly SDL_GLContextState* shownContext;

        public OwnContext(BareWindow bare)
        {
            shownWindow = SDL_GL_GetCurrentWindow();
            shownContext = SDL_GL_GetCurrentContext();
            if (bare.glContext is not null)
                SDL_GL_MakeCurrent(bare.window, bare.glContext);
        }

        public void Dispose()
        {
            // With no context current before, there is nothing to restore.
            if (shownContext is not null)
                SDL_GL_MakeCurrent(shownWindow, shownContext);
        }
    }
}
