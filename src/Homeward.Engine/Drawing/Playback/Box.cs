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

    /// <summary>Narrows some columns to those whose pixels, from one row to another, all lie at least a margin inside.</summary>
    public void KeepInside(float top, float bottom, float margin, ref float left, ref float right)
    {
        if (!Matrix3x2.Invert(ToPixels, out var toBox))
        {
            right = left;
            return;
        }

        Span<(Vector2 Normal, float Offset)> edges =
        [
            Edge(new Vector2(toBox.M11, toBox.M21), toBox.M31, 0), Edge(new Vector2(-toBox.M11, -toBox.M21), -toBox.M31, Size.X),
            Edge(new Vector2(toBox.M12, toBox.M22), toBox.M32, 0), Edge(new Vector2(-toBox.M12, -toBox.M22), -toBox.M32, Size.Y),
        ];

        // Each edge keeps the points at which its distance is the margin or more; a rectangle's worst points are its corners.
        foreach (var (normal, offset) in edges)
        {
            foreach (var y in (ReadOnlySpan<float>)[top, bottom])
            {
                var rest = margin - offset - normal.Y * y;
                if (Math.Abs(normal.X) < 1e-6f)
                    right = rest > 0 ? left : right;
                else if (normal.X > 0)
                    left = Math.Max(left, rest / normal.X);
                else
                    right = Math.Min(right, rest / normal.X);
            }
        }

        // The distance of a point from an edge, in pixels, is its normal times the point plus the offset.
        static (Vector2, float) Edge(Vector2 gradient, float offset, float size) =>
            (gradient / gradient.Length(), (offset + size) / gradient.Length());
    }

    /// <summary>Narrows some columns to those that it may touch from one row to another, give or take a margin.</summary>
    public void KeepTouched(float top, float bottom, float margin, ref float left, ref float right)
    {
        var (low, high) = (top - margin, bottom + margin);
        Span<Vector2> corners =
        [
            Vector2.Transform(Vector2.Zero, ToPixels), Vector2.Transform(Size with { Y = 0 }, ToPixels),
            Vector2.Transform(Size, ToPixels), Vector2.Transform(Size with { X = 0 }, ToPixels),
        ];

        // The quadrilateral's part between the rows reaches as far as its corners there and its edges' crossings of the rows.
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Y >= low && from.Y <= high)
                (least, most) = (Math.Min(least, from.X), Math.Max(most, from.X));

            foreach (var y in (ReadOnlySpan<float>)[low, high])
            {
                if ((from.Y - y) * (to.Y - y) < 0)
                {
                    var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
                    (least, most) = (Math.Min(least, x), Math.Max(most, x));
                }
            }
        }

        (left, right) = least > most ? (left, left) : (Math.Max(left, least - margin), Math.Min(right, most + margin));
    }

    /// <summary>A node's rectangle, whose y is up.</summary>
    public static Box Of(Rect rect, in Matrix3x2 localToPixels, float cornerRadius = 0) =>
        new(new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * localToPixels, rect.Size, cornerRadius);

    public static Box At(Vector2 pixel, Vector2 size) => new(Matrix3x2.CreateTranslation(pixel), size);

    public Box Part(SKRectI part) => new(Matrix3x2.CreateTranslation(part.Left, part.Top) * ToPixels, new Vector2(part.Width, part.Height));

    /// <summary>The same place on the target, measured in other units.</summary>
    public Box MeasuredAs(Vector2 size) => new(Matrix3x2.CreateScale(Size / size) * ToPixels, size);
}
