using Homeward.Engine.Drawing.Playback;
using Homeward.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Homeward.Engine.Drawing;

/// <summary>Draws the running app's scene tree, letterboxed, onto a surface of any size.</summary>
public sealed class Renderer
{
    private static readonly SKColor Letterbox = new(0x1B, 0x14, 0x10);

    // The rasters are shared by all runs, and one run's trimming must not free what another is drawing.
    private static readonly Lock Drawing = new();

    private readonly DrawList list = new();
    private readonly Recording recording = new();
    private readonly Painter painter;
    private SkiaPlayer? player;
    private int openClip = DrawList.NoClip;

    public Renderer() => painter = new Painter(recording);

    /// <summary>Where the logical screen lies in a target of that size, in its pixels from the top left.</summary>
    public static Rect Viewport(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var size = Screen.Size * scale;
        return new Rect(Vector2.Truncate((new Vector2(width, height) - size) / 2), size);
    }

    /// <summary>The current frame as a picture, everything in it at its sharpest.</summary>
    public SKImage Capture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var target = new PixelTarget(bitmap.GetPixels(), width, height, bitmap.RowBytes, threads: 1);
        Draw(target, isStill: true);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Draws on the processor, and only what has changed since the target's last frame.</summary>
    public void Draw(PixelTarget target, bool isStill = false)
    {
        lock (Drawing)
        {
            Record(target.Width, target.Height, isStill);
            target.Show(recording);
            RasterCache.EndFrame((long)target.Width * target.Height);
        }
    }

    /// <summary>Draws the whole frame with Skia: the way for a GPU.</summary>
    public void Draw(SKCanvas canvas, int width, int height, bool isStill = false)
    {
        lock (Drawing)
        {
            Record(width, height, isStill);
            player ??= new SkiaPlayer();
            player.Begin(canvas, recording, SKRectI.Create(width, height));
            foreach (ref readonly var mark in recording.Marks)
                player.Draw(mark);

            player.End();
            RasterCache.EndFrame((long)width * height);
        }
    }

    private void Record(int width, int height, bool isStill)
    {
        var view = Viewport(width, height);
        var scale = view.Width / Screen.Width;
        list.CollectVisible(Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(view.Center));
        var cover = list.LastCover(view);
        var whole = new Vector2(width, height);

        recording.Begin(width, height);
        if (cover < 0 || view.Size != whole)
            recording.Add(new Mark(Box.At(Vector2.Zero, whole), null, Letterbox));

        recording.BeginClip(new Clip(Box.At(view.Min, view.Size)));
        (painter.ViewScale, painter.IsStill, openClip) = (scale, isStill, DrawList.NoClip);
        foreach (ref readonly var item in list.Items[Math.Max(cover, 0)..])
            Paint(item);

        RasterCache.MakeRoom((long)width * height);
        recording.Finish();
    }

    private void Paint(in DrawList.Item item)
    {
        SwitchClip(item.Clip);
        painter.Place(item.Matrix, item.Alpha);
        try
        {
            item.Graphic.Paint(painter);
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }
    }

    /// <summary>An inner clip is always listed after its outer one, so the larger index is never the common ancestor.</summary>
    private void SwitchClip(int wanted)
    {
        while (openClip > wanted)
        {
            recording.EndClip();
            openClip = list.Clips[openClip].Outer;
        }

        if (openClip == wanted)
            return;

        var clip = list.Clips[wanted];
        SwitchClip(clip.Outer);
        recording.BeginClip(new Clip(Box.Of(clip.Rect, clip.Matrix, clip.CornerRadius)));
        openClip = wanted;
    }
}
