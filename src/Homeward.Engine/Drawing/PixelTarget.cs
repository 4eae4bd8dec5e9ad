using Homeward.Engine.Drawing.Playback;
using SkiaSharp;

namespace Homeward.Engine.Drawing;

/// <summary>Pixels in memory that keep their picture between frames, so that only what changed is drawn, and by several threads.</summary>
public sealed class PixelTarget : IDisposable
{
    // Waking the helpers takes about as long as drawing this much alone.
    private const int PixelsWorthSharing = 40_000;

    private readonly (SKSurface Surface, SKCanvas Canvas, SkiaPlayer Player, Blitter Blitter)[] hands;
    private readonly DamageMap damage;
    private readonly Crew crew;
    private readonly List<SKRectI> changedParts = [];
    private Recording recording = null!;

    /// <param name="pixels">Four bytes a pixel, in the platform's order of colours.</param>
    /// <param name="threads">By default half the processors, and at most four.</param>
    public PixelTarget(nint pixels, int width, int height, int rowBytes, int? threads = null)
    {
        (Width, Height) = (width, height);
        hands =
        [
            .. from _ in Enumerable.Range(0, threads ?? Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
               let surface = SKSurface.Create(new SKImageInfo(width, height), pixels, rowBytes)
               select (surface, surface.Canvas, new SkiaPlayer(), new Blitter(pixels, rowBytes)),
        ];
        damage = new DamageMap(width, height);
        crew = new Crew(hands.Length, DrawArea);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The part that the last frame changed; empty if it was the same picture.</summary>
    public SKRectI Changed { get; private set; }

    /// <summary>
    /// What the last frame changed, as rectangles that don't overlap. Showing only these is cheaper than showing <see cref="Changed"/>
    /// when a few small things move far apart, as in a sparkle at each end of the screen.
    /// </summary>
    public IReadOnlyList<SKRectI> ChangedParts => changedParts;

    /// <summary>Has the next frame drawn whole.</summary>
    public void Invalidate() => damage.Forget();

    public void Dispose()
    {
        crew.Dispose();
        foreach (var hand in hands)
            hand.Surface.Dispose();
    }

    internal void Show(Recording frame)
    {
        recording = frame;
        damage.Update(frame);
        Changed = damage.Areas is [var first, ..] ? first : SKRectI.Empty;
        var pixels = 0;
        changedParts.Clear();
        foreach (var area in damage.Areas)
        {
            Changed = SKRectI.Union(Changed, area);
            pixels += area.Width * area.Height;
            AddChangedPart(area);
        }

        crew.Run(damage.Areas.Count, wantsHelp: pixels > PixelsWorthSharing);
    }

    /// <summary>Joins an area to the one of the same columns just above it, so that a tall change is one rectangle.</summary>
    private void AddChangedPart(SKRectI area)
    {
        for (var i = changedParts.Count - 1; i >= 0; i--)
        {
            if (changedParts[i] is var above && above.Bottom == area.Top && above.Left == area.Left && above.Right == area.Right)
            {
                changedParts[i] = above with { Bottom = area.Bottom };
                return;
            }
        }

        changedParts.Add(area);
    }

    private void DrawArea(int member, int index)
    {
        var area = damage.Areas[index];
        var marks = recording.Marks;
        var (cover, covered) = FindCover(area);
        if (cover == 0)
        {
            DrawMarks(member, marks, area);
            return;
        }

        // What lies under the cover is drawn only beside it: what it hides costs as much as what shows, pixel for pixel.
        if (covered.Left > area.Left)
            DrawMarks(member, marks[..cover], area with { Right = covered.Left });

        if (covered.Right < area.Right)
            DrawMarks(member, marks[..cover], area with { Left = covered.Right });

        DrawMarks(member, marks[cover..], area);
    }

    private void DrawMarks(int member, ReadOnlySpan<Mark> marks, SKRectI area)
    {
        var (_, canvas, player, blitter) = hands[member];
        player.Begin(canvas, recording, area);
        foreach (ref readonly var mark in marks)
        {
            if (mark.Bounds.IntersectsWithInclusive(area) && !blitter.TryDraw(mark, recording.Clips, area))
                player.Draw(mark);
        }

        player.End();
    }

    /// <summary>
    /// The topmost mark that hides all beneath it across the area's height and half its width at least, on whole pixels, and the part
    /// that it hides: a page or a panel over the background, say. A pixel is kept at each side, which Skia may round either way. With
    /// none, 0: the first mark has nothing beneath it.
    /// </summary>
    private (int Index, SKRectI Covered) FindCover(SKRectI area)
    {
        var marks = recording.Marks;
        for (var i = marks.Length - 1; i > 0; i--)
        {
            ref readonly var mark = ref marks[i];
            var covered = SKRectI.Intersect(SKRectI.Inflate(mark.Bounds, -1, -1), area);
            if (covered.Top == area.Top && covered.Bottom == area.Bottom && covered.Width * 2 >= area.Width && IsSolid(mark))
                return (i, covered);
        }

        return (0, SKRectI.Empty);
    }

    private bool IsSolid(in Mark mark)
    {
        var isSolidRaster = mark.Raster is not { } raster || (raster.IsSolid && mark.IsCopy && !mark.IsTinted && !mark.IsGrey);
        if (mark.Color.Alpha < byte.MaxValue || !mark.Box.IsCrisp || !isSolidRaster)
            return false;

        for (var index = mark.Clip; index != Clip.None; index = recording.Clips[index].Outer)
        {
            if (!recording.Clips[index].IsPlainBox || !recording.Clips[index].Box.IsCrisp)
                return false;
        }

        return true;
    }
}
