/*
 * Replays a recording's marks on a canvas, in the order in which they are passed to Draw. Begin
 * saves the canvas and limits it to one area, Draw switches to the mark's clip and sets the shared
 * paint, and End takes the canvas back to where Begin found it. Open clips live on the canvas's
 * own save stack, one Save for each, so openClip must agree with the top of that stack between
 * calls.
 */
using Homeward.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>Draws marks of every kind on a Skia canvas, whether a GPU or the processor is behind it.</summary>
internal sealed class SkiaPlayer
{
    private const int MaxFilters = 2048;
    private const uint FilterPrecision = 0x00FCFCFC;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<(uint, bool), SKColorFilter?> filters = [];
    private SKCanvas canvas = null!;
    private Recording recording = null!;
    private int openClip;
    private int saved;

    public void Begin(SKCanvas target, Recording frame, SKRectI area)
    {
        (canvas, recording, openClip) = (target, frame, Clip.None);
        saved = canvas.Save();
        canvas.ClipRect(area);
    }

    public void Draw(in Mark mark)
    {
        SwitchClip(mark.Clip);
        canvas.SetMatrix(mark.Box.SkiaMatrix);
        paint.Color = mark.Color;
        // An image takes only its alpha from the paint's colour, so a tint has to come through a
        // filter.
        paint.ColorFilter = mark.Raster is not null && (mark.IsTinted || mark.IsGrey) ? FilterFor(mark) : null;
        paint.IsAntialias = mark.HasSmoothEdges;

        if (mark.Raster is null)
            canvas.DrawRoundRect(mark.Box.Rect, mark.Box.CornerRadius, mark.Box.CornerRadius, paint);
        else if (mark.Centre is { } centre)
            canvas.DrawImageNinePatch(mark.Raster.Image, centre, mark.Box.Rect, SKFilterMode.Linear, paint);
        else
            canvas.DrawImage(mark.Raster.Image, 0, 0, mark.IsCopy ? SKSamplingOptions.Default : Rasteriser.Smooth, paint);
    }

    /// <summary>
    /// Also pops the clips that are still open, however many there are.
    /// </summary>
    public void End() => canvas.RestoreToCount(saved);

    /// <summary>Inner clips have the larger indices, so the larger of two is never their common ancestor.</summary>
    private void SwitchClip(int wanted)
    {
        // From clip 3 to clip 2, both inside clip 1, this closes 3 and stops at 1; the recursion
        // below then finds 1 already open, and only 2 is applied.
        while (openClip > wanted)
        {
            canvas.Restore();
            openClip = recording.Clips[openClip].Outer;
        }

        if (openClip == wanted)
            return;

        ref readonly var clip = ref recording.Clips[wanted];
        SwitchClip(clip.Outer);
        canvas.Save();
        Apply(clip);
        openClip = wanted;
    }

    private void Apply(in Clip clip)
    {
        var box = clip.Box;
        canvas.SetMatrix(box.SkiaMatrix);
        roundRect.SetRect(box.Rect, box.CornerRadius, box.CornerRadius);
        canvas.ClipRoundRect(roundRect, clip.IsHole ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: !box.IsCrisp);
    }

    private SKColorFilter? FilterFor(in Mark mark)
    {
        // Sets the alpha and the two lowest bits of each channel, so that reds from 0x80 to 0x83
        // share one filter and white stays exactly white.
        var rounded = (uint)mark.Color | ~FilterPrecision;
        if (filters.TryGetValue((rounded, mark.IsGrey), out var known))
            return known;

        if (filters.Count == MaxFilters)
            filters.Clear();

        return filters[(rounded, mark.IsGrey)] = Rasteriser.Filter(rounded, mark.IsGrey);
    }
}
