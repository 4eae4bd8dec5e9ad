using SkiaSharp;

namespace Homeward.Engine.Drawing.Playback;

/// <summary>The rectangle from the origin to a size, y down, and the matrix that puts it on the target's pixels.</summary>
internal readonly record struct Box(Matrix3x2 ToPixels, Vector2 Size, float CornerRadius = 0)
{
    private const float Tolerance = 1e-4f;

    public bool IsUpright => Math.Abs(ToPixels.M12) < Tolerance && Math.Abs(ToPixels.M21) < Tolerance;

    /// <summary>Whether every pixel is wholly in or wholly out, so that <see cref="Bounds"/> says all there is to say.</summary>
    public bool IsCrisp => IsUpright && CornerRadius <= 0;

    public SKRect Rect => SKRect.Create(Size.X, Size.Y);

    public SKMatrix SkiaMatrix => new(ToPixels.M11, ToPixels.M21, ToPixels.M31, ToPixels.M12, ToPixels.M22, ToPixels.M32, 0, 0, 1);

    /// <summary>The pixels that it touches.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = new Rect(Vector2.Zero, Size).Transformed(ToPixels);
            var (min, max) = IsCrisp ? (0.5f, 0.5f) : (0, 1);
            return new SKRectI(Floor(bounds.Min.X + min), Floor(bounds.Min.Y + min), Floor(bounds.Max.X + max), Floor(bounds.Max.Y + max));

            static int Floor(float value) => (int)MathF.Floor(value);
        }
    }

    /// <summary>A node's rectangle, whose y is up.</summary>
    public static Box Of(Rect rect, in Matrix3x2 localToPixels, float cornerRadius = 0) =>
        new(new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * localToPixels, rect.Size, cornerRadius);

    public static Box At(Vector2 pixel, Vector2 size) => new(Matrix3x2.CreateTranslation(pixel), size);

    public Box Part(SKRectI part) => new(Matrix3x2.CreateTranslation(part.Left, part.Top) * ToPixels, new Vector2(part.Width, part.Height));

    /// <summary>The same place on the target, measured in other units.</summary>
    public Box MeasuredAs(Vector2 size) => new(Matrix3x2.CreateScale(Size / size) * ToPixels, size);
}
