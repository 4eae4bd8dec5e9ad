using SkiaSharp;

namespace Homeward.Desktop.Windowing;

/// <summary>The window's pixels as something to draw on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next picture and its size; none while the window has no pixels.</summary>
    SKCanvas? Begin(out int width, out int height);

    void Show();
}
