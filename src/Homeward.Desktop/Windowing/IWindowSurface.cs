using Homeward.Engine.Drawing;

namespace Homeward.Desktop.Windowing;

/// <summary>The window's pixels as something to draw on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws the current frame and shows it. With <paramref name="isLost"/>, the window may have lost the last one.</summary>
    void Present(Renderer renderer, bool isLost);
}
