using System.Runtime.InteropServices;
using Homeward.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>A frame as a list of marks, which can be compared with the last frame's and played in parts on several threads.</summary>
internal sealed class Recording
{
    private readonly List<Mark> marks = new(1024);
    private readonly List<Clip> clips = new(64);
    private SKRectI target;
    private int openClip;

    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

    /// <summary>An inner clip is always listed after its outer one.</summary>
    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    private SKRectI Limit => openClip == Clip.None ? target : Clips[openClip].Bounds;

    public void Begin(int width, int height)
    {
        marks.Clear();
        clips.Clear();
        target = SKRectI.Create(width, height);
        openClip = Clip.None;
    }

    public bool Shows(in Box box) => !Cut(box.Bounds).IsEmpty;

    public void Add(in Mark mark)
    {
        var bounds = Cut(mark.Box.Bounds);
        if (bounds.IsEmpty || mark.Color.Alpha == 0)
            return;

        mark.Raster?.LastUsed = RasterCache.Frame;
        mark.Raster?.Order(Urgency.Now);
        var hash = HashCode.Combine(mark.Box, mark.Raster?.Id ?? 0, (uint)mark.Color, mark.IsGrey);
        marks.Add(mark with { Clip = openClip, Bounds = bounds, Hash = hash });
    }

    public void BeginClip(in Clip clip)
    {
        var hash = HashCode.Combine(clip.Box, clip.IsHole);
        clips.Add(clip with { Outer = openClip, Bounds = clip.IsHole ? Limit : Cut(clip.Box.Bounds), Hash = hash });
        openClip = clips.Count - 1;
    }

    public void EndClip() => openClip = Clips[openClip].Outer;

    /// <summary>Makes the rasters that are still missing, from the last to the first, since the workshop takes them the other way.</summary>
    public void Finish()
    {
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            try
            {
                _ = Marks[i].Raster?.Image;
            }
            catch (Exception error)
            {
                marks.RemoveAt(i);
                App.Current.Report(error);
            }
        }
    }

    private SKRectI Cut(SKRectI bounds)
    {
        var cut = SKRectI.Intersect(bounds, Limit);
        return cut is { Width: > 0, Height: > 0 } ? cut : SKRectI.Empty;
    }
}
