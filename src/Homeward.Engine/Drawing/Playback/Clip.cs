using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>A limit on where marks show, within an outer one: a box, or all but a box.</summary>
internal readonly record struct Clip(Box Box)
{
    public const int None = -1;

    public bool IsHole { get; init; }

    public int Outer { get; init; }

    /// <summary>The pixels that it and the outer clips may let through.</summary>
    public SKRectI Bounds { get; init; }

    /// <summary>The same from frame to frame for as long as it stays, whatever the outer clips.</summary>
    public int Hash { get; init; }

    /// <summary>Whether it is just four straight edges.</summary>
    public bool IsPlainBox => !IsHole && Box.CornerRadius <= 0;
}
