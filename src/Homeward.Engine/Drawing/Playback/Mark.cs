using Homeward.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>One thing put on the picture: a raster, whose pixels are the box's units, times a colour; with no raster, the colour.</summary>
internal readonly record struct Mark(Box Box, Raster? Raster, SKColor Color)
{
    public bool IsGrey { get; init; }

    /// <summary>The stretching middle of a nine-slice raster.</summary>
    public SKRectI? Centre { get; init; }

    public int Clip { get; init; }

    /// <summary>The pixels that it touches inside its clip.</summary>
    public SKRectI Bounds { get; init; }

    /// <summary>The same from frame to frame for as long as the mark looks the same, whatever its clips.</summary>
    public int Hash { get; init; }

    public bool IsTinted => Color.WithAlpha(byte.MaxValue) != SKColors.White;

    /// <summary>Whether the raster's pixels fall on the target's one to one.</summary>
    public bool IsCopy => Centre is null && Box.ToPixels is { M11: 1, M12: 0, M21: 0, M22: 1, M31: var x, M32: var y }
        && float.IsInteger(x) && float.IsInteger(y);

    /// <summary>A raster with soft borders of its own needs none, and would show seams beside its neighbours.</summary>
    public bool HasSmoothEdges => !Box.IsCrisp && (Raster is null || Raster.IsOpaque);
}
