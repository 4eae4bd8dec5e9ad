/*
 * Shows the renderer's frames in an SDL window through Skia's OpenGL backend. TryCreate makes the
 * GL context and gives it up again, returning null, if Skia can't use it or a required GPU is
 * missing. Present keeps one Skia surface over the window's framebuffer until the pixel size
 * changes, then draws, flushes and swaps.
 */
using System.Runtime.InteropServices;
using Homeward.Engine.Drawing;
using SkiaSharp;

namespace Homeward.Desktop.Windowing;

/// <summary>Draws through the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    public const int StencilBits = 8;

    private const uint GlRenderer = 0x1F01;
    internal const uint GlRgba8 = 0x8058;

    // Drawing on the processor directly is faster than through any of these.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic", "Software"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        // Applies to the current GL context, which TryCreate has just made; swaps then wait for
        // the display's refresh.
        SDL_GL_SetSwapInterval(1);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool needsGpu)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        var isFastEnough = !(needsGpu && IsSoftware());
        if (isFastEnough && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } context)
            return new GlSurface(window, glContext, context);

        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public void Present(Renderer renderer, bool isLost)
    {
        int w, h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        if (target is null || target.Width != w || target.Height != h)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(w, h, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // OpenGL counts rows from the bottom, so a top-left origin would show the picture
            // upside down.
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return;

        renderer.Draw(surface.Canvas, w, h);
        // Skia queues its drawing, so it must reach OpenGL before the swap.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // Skia frees its GL objects here, which needs the GL context still alive.
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // Some drivers answer every name, and the EGL functions of a context that is not EGL's crash when called.
    internal static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        // An unreadable name counts as software. Matching is by case-sensitive part, so "llvmpipe
        // (LLVM)" is caught.
        return name is null || SoftwareRenderers.Any(name.Contains);
    }

    /// <summary>
    /// The fields keep the disposed objects, so callers must replace them or be finished.
    /// </summary>
    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
