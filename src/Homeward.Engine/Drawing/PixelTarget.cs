using System.Runtime.Intrinsics.X86;
using Homeward.Engine.Drawing.Playback;
using SkiaSharp;

namespace Homeward.Engine.Drawing;

/// <summary>Pixels in memory that keep their picture between frames, so that only what changed is drawn, and by several threads.</summary>
public sealed class PixelTarget : IDisposable
{
    // Waking the helpers takes about as long as drawing this much alone.
    private const int PixelsWorthSharing = 40_000;

    // Drawing beside a cover, not over the whole area, is worth it once it saves this much.
    private const int LeastWorthHiding = 4096;
    private const int LeastCoveredWidth = 8;

    private readonly (SKSurface Surface, SKCanvas Canvas, SkiaPlayer Player, Blitter Blitter)[] hands;
    private readonly DamageMap damage;
    private readonly Crew crew;
    private readonly List<SKRectI> changedParts = [];
    private readonly int[][] touching;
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
        touching = [.. hands.Select(_ => Array.Empty<int>())];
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

    private void DrawArea(int member, int index) => DrawPart(member, recording.Marks, damage.Areas[index]);

    /// <summary>
    /// What lies under a cover is drawn only beside it, and there it may have a cover of its own: what it hides costs as much as
    /// what shows, pixel for pixel.
    /// </summary>
    private void DrawPart(int member, ReadOnlySpan<Mark> marks, SKRectI area)
    {
        var (cover, covered) = FindCover(member, marks, area);
        if (cover == 0)
        {
            DrawMarks(member, marks, area);
            return;
        }

        if (covered.Left > area.Left)
            DrawPart(member, marks[..cover], area with { Right = covered.Left });

        if (covered.Right < area.Right)
            DrawPart(member, marks[..cover], area with { Left = covered.Right });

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
    /// The mark that hides the most of what lies beneath it across the area's height, on whole pixels, and the part that it hides: a
    /// page or a panel over the background, say, or a page turning over the one beneath. With none, 0: the first mark has nothing
    /// beneath it.
    /// </summary>
    private (int Index, SKRectI Covered) FindCover(int member, ReadOnlySpan<Mark> marks, SKRectI area)
    {
        // Only what touches the area counts, which in a busy frame is a small part of it.
        if (touching[member].Length < marks.Length)
            touching[member] = new int[recording.Marks.Length];

        var count = 0;
        var nearby = touching[member];
        for (var i = 0; i < marks.Length; i++)
        {
            if (marks[i].Bounds.IntersectsWith(area))
                nearby[count++] = i;
        }

        var (best, bestCovered, mostHidden) = (0, SKRectI.Empty, (long)LeastWorthHiding);
        for (var n = count - 1; n > 0; n--)
        {
            ref readonly var mark = ref marks[nearby[n]];
            if (mark.Bounds.Top >= area.Top || mark.Bounds.Bottom <= area.Bottom)
                continue;

            var solid = SolidBounds(mark);
            var isTallEnough = solid.Top < area.Top && solid.Bottom > area.Bottom;
            if (!isTallEnough || CoveredColumns(mark, solid, area) is not { } columns)
                continue;

            var covered = area with { Left = columns.Left, Right = columns.Right };
            var hidden = 0L;
            foreach (var beneath in nearby.AsSpan(0, n))
            {
                if (SKRectI.Intersect(marks[beneath].Bounds, covered) is { IsEmpty: false } part)
                    hidden += (long)part.Width * part.Height;
            }

            if (hidden > mostHidden)
                (best, bestCovered, mostHidden) = (nearby[n], covered, hidden);
        }

        return (best, bestCovered);
    }

    /// <summary>
    /// What a mark makes opaque for sure: all of a solid one, or the opaque part about the middle of a raster copied untinted on whole
    /// pixels, such as a board or a panel with soft edges or rounded corners; empty for anything else.
    /// </summary>
    private SKRectI SolidBounds(in Mark mark)
    {
        if (IsSolid(mark))
            return mark.Bounds;

        if (mark is not { Raster: { Solid.IsEmpty: false } raster, IsCopy: true, IsGrey: false } || mark.Color != SKColors.White)
            return SKRectI.Empty;

        for (var index = mark.Clip; index != Clip.None; index = recording.Clips[index].Outer)
        {
            if (!recording.Clips[index].IsPlainBox || !recording.Clips[index].Box.IsCrisp)
                return SKRectI.Empty;
        }

        var (x, y) = ((int)mark.Box.ToPixels.M31, (int)mark.Box.ToPixels.M32);
        var solid = raster.Solid;
        return SKRectI.Intersect(new SKRectI(solid.Left + x, solid.Top + y, solid.Right + x, solid.Bottom + y), mark.Bounds);
    }

    /// <summary>
    /// The columns of the area that the solid part of a mark covers in all its rows, wholly and a pixel inside each edge, which Skia
    /// may round either way and the blitter smooths; null if they are too few to be worth drawing apart.
    /// </summary>
    private (int Left, int Right)? CoveredColumns(in Mark mark, SKRectI solid, SKRectI area)
    {
        var inside = SKRectI.Inflate(solid, -1, -1);
        if (inside.Top > area.Top || inside.Bottom < area.Bottom)
            return null;

        var (left, right) = ((float)Math.Max(inside.Left, area.Left), (float)Math.Min(inside.Right, area.Right));
        if (!mark.Box.IsCrisp)
            mark.Box.KeepInside(area.Top, area.Bottom, margin: 1, ref left, ref right);

        for (var index = mark.Clip; index != Clip.None; index = recording.Clips[index].Outer)
        {
            if (!recording.Clips[index].Box.IsCrisp)
                recording.Clips[index].Box.KeepInside(area.Top, area.Bottom, margin: 1, ref left, ref right);
        }

        var columns = ((int)MathF.Ceiling(left), (int)MathF.Floor(right));
        return columns.Item2 - columns.Item1 >= LeastCoveredWidth ? columns : null;
    }

    /// <summary>
    /// Whether every pixel of its inside is opaque and says nothing of what lies beneath: an opaque fill on whole pixels, or a raster
    /// whose every pixel is opaque, drawn untinted. Slanted, only the blitter draws it, whose pixels inside are those of the raster
    /// blended from its neighbours, so opaque too; under slanted clips likewise.
    /// </summary>
    private bool IsSolid(in Mark mark)
    {
        if (mark.Color != SKColors.White && (mark.Raster is not null || mark.Color.Alpha < byte.MaxValue))
            return false;

        var isBlitted = Avx2.IsSupported && mark is { Raster.Size: { X: > 1, Y: > 1 }, Centre: null };
        var isSolid = mark.Raster is not { } raster ? mark.Box.IsCrisp : raster.IsSolid && !mark.IsGrey && (mark.IsCopy || isBlitted);
        if (!isSolid || mark.Box.CornerRadius > 0 || !(mark.Box.IsCrisp || isBlitted))
            return false;

        for (var index = mark.Clip; index != Clip.None; index = recording.Clips[index].Outer)
        {
            if (!recording.Clips[index].IsPlainBox || !(recording.Clips[index].Box.IsCrisp || isBlitted))
                return false;
        }

        return true;
    }
}
