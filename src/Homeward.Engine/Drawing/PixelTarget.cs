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
        var (_, canvas, player, blitter) = hands[member];
        var area = damage.Areas[index];
        player.Begin(canvas, recording, area);
        foreach (ref readonly var mark in recording.Marks)
        {
            if (mark.Bounds.IntersectsWithInclusive(area) && !blitter.TryDraw(mark, recording.Clips, area))
                player.Draw(mark);
        }

        player.End();
    }
}
