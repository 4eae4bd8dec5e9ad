namespace Homeward.Desktop.Windowing;

/// <summary>What draws the picture.</summary>
internal enum RendererKind
{
    /// <summary>OpenGL if a GPU is behind it, else the processor.</summary>
    Best,
    Gl,
    Cpu,
}
