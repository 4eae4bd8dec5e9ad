using SkiaSharp;

namespace Homeward.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with, set up for its node: local units, y up, the groups' alpha applied.</summary>
public sealed class Painter
{
    private const int MaxFilters = 2048;
    private const uint FilterPrecision = 0x00FCFCFC;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly Dictionary<(uint, bool), SKColorFilter?> filters = [];
    private readonly SKRoundRect roundRect = new();
    private SKCanvas canvas = null!;
    private Rect viewport;
    private Matrix3x2 toPixels;
    private float groupAlpha;

    internal Painter()
    {
    }

    /// <summary>Pixels in a canvas unit at scale 1.</summary>
    internal float ViewScale { get; private set; }

    /// <summary>Pixels in one of the current node's units.</summary>
    internal Vector2 PixelScale { get; private set; }

    /// <summary>Set for a single picture, where sharpness counts and speed does not.</summary>
    internal bool IsStill { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        canvas.SetMatrix(ToSkia(FlipY * toPixels));
        shapePaint.Color = color.WithAlpha(color.A * groupAlpha).ToSkia();
        shapePaint.IsAntialias = cornerRadius > 0 || !IsUpright(toPixels);
        canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, shapePaint);
    }

    /// <summary>Fills a rectangle except for a rounded hole.</summary>
    public void FillAround(Rect rect, Rect hole, float cornerRadius, Color color)
    {
        BeginClip(FlipY * toPixels, hole, cornerRadius, SKClipOperation.Difference);
        FillRect(rect, color);
        EndClip();
    }

    /// <summary>Draws a sprite about a centre, turned counter-clockwise by some degrees.</summary>
    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float rotation, Color tint, bool isAdditive = false)
    {
        var (nodeToPixels, alpha) = (toPixels, groupAlpha);
        Place(Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) * Matrix3x2.CreateTranslation(centre) * toPixels, alpha);
        var rect = new Rect(-size / 2, size);
        if (tint.A > 0 && IsInView(rect))
            DrawResampled(sprite, rect, 0, tint, isGrey: false, isAdditive);

        Place(nodeToPixels, alpha);
    }

    internal void Begin(SKCanvas target, Rect view, bool isStill)
    {
        canvas = target;
        viewport = view;
        ViewScale = view.Width / Screen.Width;
        IsStill = isStill;
    }

    internal void Place(in Matrix3x2 localToPixels, float alpha)
    {
        toPixels = localToPixels;
        groupAlpha = alpha;
        PixelScale = new Vector2(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
    }

    internal bool IsInView(Rect rect)
    {
        var bounds = rect.Transformed(toPixels);
        return Vector2.LessThanAll(bounds.Min, viewport.Max) && Vector2.GreaterThanAll(bounds.Max, viewport.Min);
    }

    /// <summary>Draws finished pixels; where they match the screen's one to one, as a plain copy on whole pixels.</summary>
    internal void DrawPixels(SKImage image, Rect rect, float alpha, bool isAdditive = false)
    {
        PreparePaint(alpha, null, isAdditive);
        var bounds = rect.Transformed(toPixels);
        var matches = Math.Abs(bounds.Width - image.Width) <= 1 && Math.Abs(bounds.Height - image.Height) <= 1;
        if (matches && IsUpright(toPixels) && toPixels is { M11: > 0, M22: < 0 })
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Floor(bounds.Min.X + 0.5f), MathF.Floor(bounds.Min.Y + 0.5f), SKSamplingOptions.Default, imagePaint);
        }
        else
        {
            Stretch(image, rect);
        }
    }

    /// <summary>Draws a sprite at any size from its native raster or one of that raster's halvings.</summary>
    internal void DrawResampled(Sprite sprite, Rect rect, float borderScale, Color tint, bool isGrey, bool isAdditive)
    {
        PreparePaint(tint.A, FilterFor(tint, isGrey), isAdditive);
        var wanted = borderScale > 0 ? new Vector2(ViewScale) : rect.Size * PixelScale / sprite.Size;
        var scale = ViewScale;
        for (var halvings = 0; halvings < 3 && scale / 2 >= Math.Max(wanted.X, wanted.Y); halvings++)
            scale /= 2;

        var image = RasterCache.Get(RasterKey.Plain(sprite, scale), ViewScale).Use();
        if (borderScale <= 0)
        {
            Stretch(image, rect);
            return;
        }

        var unitsPerPixel = borderScale / scale;
        canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(unitsPerPixel) * FlipY * toPixels));
        var target = new Rect(rect.Min / unitsPerPixel, rect.Size / unitsPerPixel);
        canvas.DrawImageNinePatch(image, Rasteriser.Centre(sprite, image), ToSkia(target), SKFilterMode.Linear, imagePaint);
    }

    internal void BeginMask(in Matrix3x2 localToPixels, Rect rect, float cornerRadius) =>
        BeginClip(FlipY * localToPixels, rect, cornerRadius, SKClipOperation.Intersect);

    internal void BeginFill(Rect rect, FillKind kind, float amount)
    {
        if (kind == FillKind.Clockwise)
        {
            BeginWedge(rect, amount);
            return;
        }

        var size = rect.Size * (kind is FillKind.FromLeft or FillKind.FromRight ? new Vector2(amount, 1) : new Vector2(1, amount));
        BeginMask(toPixels, new Rect(kind is FillKind.FromLeft or FillKind.FromBottom ? rect.Min : rect.Max - size, size), 0);
    }

    internal void EndClip() => canvas.Restore();

    private static bool IsUpright(in Matrix3x2 matrix) => Math.Abs(matrix.M12) < 1e-4f && Math.Abs(matrix.M21) < 1e-4f;

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private void BeginClip(in Matrix3x2 matrix, Rect rect, float cornerRadius, SKClipOperation operation)
    {
        canvas.Save();
        canvas.SetMatrix(ToSkia(matrix));
        if (cornerRadius <= 0)
        {
            canvas.ClipRect(ToSkia(rect), operation, antialias: !IsUpright(matrix));
            return;
        }

        roundRect.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundRect, operation, antialias: true);
    }

    private void BeginWedge(Rect rect, float amount)
    {
        var around = ToSkia(new Rect(rect.Center - rect.Size, rect.Size * 2));
        using var builder = new SKPathBuilder();
        builder.MoveTo(around.MidX, around.MidY);
        builder.ArcTo(around, -90, 360 * amount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.Save();
        canvas.SetMatrix(ToSkia(FlipY * toPixels));
        canvas.ClipPath(wedge, antialias: true);
    }

    private void Stretch(SKImage image, Rect rect)
    {
        canvas.SetMatrix(ToSkia(FlipY * toPixels));
        imagePaint.IsAntialias = image.AlphaType == SKAlphaType.Opaque && !IsUpright(toPixels);
        canvas.DrawImage(image, ToSkia(rect), Rasteriser.Smooth, imagePaint);
    }

    private void PreparePaint(float alpha, SKColorFilter? filter, bool isAdditive)
    {
        imagePaint.Color = Color.White.WithAlpha(alpha * groupAlpha).ToSkia();
        imagePaint.ColorFilter = filter;
        imagePaint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.IsAntialias = false;
    }

    private SKColorFilter? FilterFor(Color tint, bool isGrey)
    {
        var rounded = (uint)tint.ToSkia() | ~FilterPrecision;
        if (filters.TryGetValue((rounded, isGrey), out var known))
            return known;

        if (filters.Count == MaxFilters)
            filters.Clear();

        return filters[(rounded, isGrey)] = Rasteriser.Filter(rounded, isGrey);
    }
}
