/*
 * Renders a finished text layout into an image that can be reused from frame to frame. The
 * constructor computes the image's size and origin and registers it with RasterCache, while the
 * drawing itself waits in Make, which the raster gets as a callback. Draw paints shadow, outline
 * and fill in that order through DrawLines. Dispose has to be called to take the raster out of the
 * cache and release it.
 */
using System.Text;
using Homeward.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Homeward.Engine.Drawing.Text;

/// <summary>A text drawn once, with its shadow and outline, so that each frame only copies it.</summary>
internal sealed class TextRaster : IDisposable
{
    public TextRaster(TextLayout layout, TextLook look, float scale)
    {
        Layout = layout;
        Look = look;
        Scale = scale;
        var margin = MarginOf(layout, look);
        var pixels = (layout.Size + new Vector2(2 * margin)) * scale;
        Origin = layout.Origin - new Vector2(margin);
        // The cast truncates, so adding 1 keeps a partial last pixel and avoids an empty image.
        // Make reads Pixels, so it can only run once this assignment is done.
        Pixels = new Raster((int)pixels.X + 1, (int)pixels.Y + 1, Make);
        RasterCache.Keep(Pixels);
    }

    public TextLayout Layout { get; }

    public TextLook Look { get; }

    public float Scale { get; }

    public Raster Pixels { get; }

    /// <summary>The image's top left, measured like the layout.</summary>
    public Vector2 Origin { get; }

    public Vector2 Size => Pixels.Size / Scale;

    /// <summary>
    /// Uses unshrunk sizes, although drawing applies Shrink. With size 20, outline 2 and shadow (3,
    /// 4) the margin is 3 + 2 + 5 = 10.
    /// </summary>
    public static float MarginOf(TextLayout layout, TextLook look) => layout.Style.Size * 0.15f + look.OutlineWidth + look.ShadowOffset.Length();

    public void Dispose()
    {
        RasterCache.Forget(Pixels);
        Pixels.Release();
    }

    private SKImage Make()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Pixels.Size.X, (int)Pixels.Size.Y));
        surface.Canvas.Scale(Scale);
        // Translating after scaling keeps the offset in layout units.
        surface.Canvas.Translate(-Origin.X, -Origin.Y);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas)
    {
        // A stroke is centred on the glyph's edge, so only half of it shows outside; hence the
        // doubling.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Look.OutlineWidth * Layout.Shrink };
        paint.Style = Look.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // The shadow's offset counts y upwards, the canvas downwards.
        if (Look.Shadow.A > 0)
            DrawLines(canvas, paint, new Vector2(Look.ShadowOffset.X, -Look.ShadowOffset.Y) * Layout.Shrink, Look.Shadow);

        if (Look.OutlineWidth > 0)
            DrawLines(canvas, paint, Vector2.Zero, Look.Outline);

        // The fill comes last to cover the stroke's inner half, and passing no color lets tagged
        // colors through.
        paint.Style = SKPaintStyle.Fill;
        DrawLines(canvas, paint, Vector2.Zero, null);
    }

    private void DrawLines(SKCanvas canvas, SKPaint paint, Vector2 offset, Color? color)
    {
        var run = new StringBuilder();
        foreach (var line in Layout.Lines)
        {
            var pen = Layout.Start(line) + offset;
            var runWidth = 0f;
            for (var i = line.First; i < line.End; i++)
            {
                var glyph = Layout.Glyphs[i];
                if (!Rune.IsControl(glyph.Character))
                    run.Append(glyph.Character.ToString());

                runWidth += glyph.Advance * Layout.Shrink;
                // Neighbours of equal typeface, size and color are gathered into one run; the
                // line's last glyph always ends it.
                if (i + 1 < line.End && LookAlike(glyph, Layout.Glyphs[i + 1]))
                    continue;

                using var font = Fonts.Create(glyph.Shape.Typeface, glyph.Size * Layout.Shrink);
                paint.Color = (color ?? glyph.Color ?? Look.Fill).ToSkia();
                canvas.DrawText(run.ToString(), pen.X, pen.Y, SKTextAlign.Left, font, paint);
                pen.X += runWidth;
                runWidth = 0;
                run.Clear();
            }
        }
    }

    private static bool LookAlike(Glyph a, Glyph b) => a.Shape.Typeface == b.Shape.Typeface && a.Size == b.Size && a.Color == b.Color;
}
