using Homeward.Engine.Drawing.Playback;
using Homeward.Engine.Drawing.Rasters;

namespace Homeward.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with, set up for its node: local units, y up, the groups' alpha applied.</summary>
public sealed class Painter
{
    private const int MostHalvings = 3;

    private readonly Recording recording;
    private Matrix3x2 toPixels;
    private float groupAlpha;

    internal Painter(Recording recording) => this.recording = recording;

    /// <summary>Pixels in a canvas unit at scale 1.</summary>
    internal float ViewScale { get; set; }

    /// <summary>Pixels in one of the current node's units.</summary>
    internal Vector2 PixelScale { get; private set; }

    /// <summary>Set for a single picture, where sharpness counts and speed does not.</summary>
    internal bool IsStill { get; set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0) =>
        recording.Add(MarkOf(Box.Of(rect, toPixels, cornerRadius), null, color));

    /// <summary>Fills a rectangle except for a rounded hole.</summary>
    public void FillAround(Rect rect, Rect hole, float cornerRadius, Color color)
    {
        recording.BeginClip(new Clip(Box.Of(hole, toPixels, cornerRadius)) { IsHole = true });
        FillRect(rect, color);
        EndClip();
    }

    /// <summary>Draws a sprite about a centre, turned counter-clockwise by some degrees.</summary>
    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float rotation, Color tint)
    {
        var (nodeToPixels, alpha) = (toPixels, groupAlpha);
        Place(Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) * Matrix3x2.CreateTranslation(centre) * toPixels, alpha);
        var rect = new Rect(-size / 2, size);
        if (tint.A > 0 && IsInView(rect))
            DrawResampled(sprite, rect, 0, tint, isGrey: false);

        Place(nodeToPixels, alpha);
    }

    internal void Place(in Matrix3x2 localToPixels, float alpha)
    {
        toPixels = localToPixels;
        groupAlpha = alpha;
        PixelScale = new Vector2(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
    }

    internal bool IsInView(Rect rect) => recording.Shows(Box.Of(rect, toPixels));

    /// <summary>Whether a raster may be drawn in this frame. If not, it is made in the background for a later one.</summary>
    internal bool CanDraw(Raster raster)
    {
        raster.LastUsed = RasterCache.Frame;
        return IsStill || raster.Order(Urgency.Soon);
    }

    /// <summary>Draws finished pixels; where they match the screen's one to one, as a plain copy on whole pixels.</summary>
    internal void DrawPixels(Raster raster, Rect rect, float alpha)
    {
        var box = Box.Of(rect, toPixels);
        var bounds = rect.Transformed(toPixels);
        var matches = Vector2.LessThanOrEqualAll(Vector2.Abs(bounds.Size - raster.Size), Vector2.One);
        box = matches && box is { IsUpright: true, ToPixels: { M11: > 0, M22: > 0 } }
            ? Box.At(new Vector2(MathF.Floor(bounds.Min.X + 0.5f), MathF.Floor(bounds.Min.Y + 0.5f)), raster.Size)
            : box.MeasuredAs(raster.Size);
        recording.Add(MarkOf(box, raster, Color.White.WithAlpha(alpha)));
    }

    /// <summary>
    /// The turn of an image that has rested at an angle for a few frames, which is then copied from a raster turned once in the
    /// background; null while it moves, upright or not. Resampled, it would cost several times as much in every frame that redraws
    /// its place, such as those of a page turning over tilted photos.
    /// </summary>
    internal Turn? TurnAtRest(in RasterKey key, Rect rect, ref Steadiness<(Turn, Vector2)> placement, out Vector2 origin)
    {
        origin = default;
        var box = Box.Of(rect, toPixels).MeasuredAs(new Vector2(key.Width, key.Height));
        if (box.IsUpright)
            return null;

        // Turned, a raster can cover several times the pixels of the upright one.
        var turn = Turn.Of(box.ToPixels, box.Size, out origin);
        var isSteady = placement.Observe((turn, origin)) || IsStill;
        return isSteady && (key with { Turn = turn }).IsWorthKeeping ? turn : null;
    }

    /// <summary>
    /// Copies an image from its turned raster and says whether it did. Once that is made the upright raster is no longer drawn, and
    /// the cache may let it go: the tilted photos of the open picture book held some 7 MB twice in a large window.
    /// </summary>
    internal bool TryDrawTurned(in RasterKey key, Turn turn, Vector2 origin, float alpha, bool mayMake)
    {
        var turnedKey = key with { Turn = turn };
        var turned = mayMake ? RasterCache.Get(turnedKey) : RasterCache.Find(turnedKey);
        if (turned is null || (!mayMake && !turned.IsReady) || !CanDraw(turned))
            return false;

        recording.Add(MarkOf(Box.At(origin, turned.Size), turned, Color.White.WithAlpha(alpha)));
        return true;
    }

    /// <summary>Draws a sprite at any size from its native raster or one of that raster's halvings.</summary>
    internal void DrawResampled(Sprite sprite, Rect rect, float borderScale, Color tint, bool isGrey)
    {
        var isSliced = borderScale > 0;
        var raster = SourceFor(sprite, isSliced ? new Vector2(ViewScale) : rect.Size * PixelScale / sprite.Size);
        var size = isSliced ? rect.Size / borderScale * (raster.Size / sprite.Size) : raster.Size;
        recording.Add(MarkOf(Box.Of(rect, toPixels).MeasuredAs(size), raster, tint) with
        {
            Centre = isSliced ? Rasteriser.Centre(sprite, raster.Size) : null,
            IsGrey = isGrey,
        });
    }

    internal void BeginFill(Rect rect, float amount) =>
        recording.BeginClip(new Clip(Box.Of(new Rect(rect.Min, rect.Size * new Vector2(amount, 1)), toPixels)));

    internal void EndClip() => recording.EndClip();

    private Mark MarkOf(in Box box, Raster? raster, Color color) => new(box, raster, color.WithAlpha(color.A * groupAlpha).ToSkia());

    /// <summary>The raster that suits a scale or, while that is being made, a stand-in. With none, the frame has to wait.</summary>
    private Raster SourceFor(Sprite sprite, Vector2 wantedScale)
    {
        var scale = ViewScale;
        for (var halvings = 0; halvings < MostHalvings && scale / 2 >= Math.Max(wantedScale.X, wantedScale.Y); halvings++)
            scale /= 2;

        var best = RasterCache.Get(RasterKey.Plain(sprite, scale));
        if (CanDraw(best))
            return best;

        if (RasterCache.Find(RasterKey.Plain(sprite, ViewScale)) is { IsReady: true } native)
            return native;

        return sprite.Draft is { IsReady: true } draft ? draft : best;
    }
}
