using Homeward.Engine.Drawing.Rasters;

namespace Homeward.Engine.Drawing;

/// <summary>Draws a sprite, tinted by the colour, over its node's rectangle; with no sprite, the plain colour.</summary>
public class Image(Sprite? sprite) : Graphic
{
    private Raster? raster;
    private Steadiness<RasterKey> steadiness;
    private Steadiness<(Turn, Vector2)> placement;

    public Image() : this(null)
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public bool IsGrey { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the borders of a nine-slice sprite.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>How much of the image is shown, from 0 to 1, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override bool IsOpaque => Alpha >= 1 && FillAmount >= 1 && !PreserveAspect && (Sprite?.IsOpaque ?? true);

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    protected internal override void Paint(Painter painter)
    {
        var rect = ShownRect();
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0 || !painter.IsInView(rect))
            return;

        if (FillAmount < 1)
            painter.BeginFill(rect, FillAmount);

        if (Sprite is null)
            painter.FillRect(rect, Color);
        else
            PaintSprite(painter, Sprite, rect);

        if (FillAmount < 1)
            painter.EndClip();
    }

    /// <summary>At rest the image is copied from a raster of exactly its size, tint and angle; while one changes, it is resampled.</summary>
    private void PaintSprite(Painter painter, Sprite shown, Rect rect)
    {
        var borderScale = shown.Border is null || PreserveAspect ? 0 : SliceScale;
        var key = RasterKey.For(shown, rect.Size * painter.PixelScale, borderScale * painter.PixelScale.Y, Color, IsGrey);
        var (isNew, isChanged) = (steadiness.Value.Sprite != shown, steadiness.Value != key);
        var isSteady = steadiness.Observe(key) || painter.IsStill;

        // Dropped at once, since the frames that draw the turned pixels alone never come to fetch the raster of the new key.
        if (isChanged)
            raster = null;

        var turn = painter.TurnAtRest(key, rect, ref placement, out var origin);
        if (turn is { } made && painter.TryDrawTurned(key, made, origin, Alpha, mayMake: false))
            return;

        if (raster is not { IsReady: true })
            raster = isSteady && key.IsWorthKeeping ? RasterCache.Get(key) : isNew ? RasterCache.Find(key) : null;

        if (raster is not null && painter.CanDraw(raster))
        {
            if (turn is not { } turned || !painter.TryDrawTurned(key, turned, origin, Alpha, mayMake: true))
                painter.DrawPixels(raster, rect, Alpha);
        }
        else
            painter.DrawResampled(shown, rect, borderScale, Color, IsGrey);
    }

    private Rect ShownRect()
    {
        var rect = Node.Rect;
        if (!PreserveAspect || Sprite is null)
            return rect;

        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(-Node.Pivot * size, size);
    }
}
