namespace Homeward.Game.Pictures.Book;

/// <summary>Where a paper folds when its bottom corner is pulled. The origin is the middle of the spine.</summary>
public readonly record struct CurlGeometry(float PageWidth, float Height)
{
    public Vector2 SpineBottom => new(0, -Height / 2);

    public Vector2 SpineTop => new(0, Height / 2);

    public Vector2 BottomRight => new(PageWidth, -Height / 2);

    public Vector2 BottomLeft => new(-PageWidth, -Height / 2);

    public float Diagonal => float.Hypot(PageWidth, Height);

    public static float Degrees(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The nearest that the corner gets to <paramref name="follow"/> without tearing the paper off the spine.</summary>
    public Vector2 Calc_C_Position(Vector2 follow) => Tether(Tether(follow, SpineBottom, PageWidth), SpineTop, Diagonal);

    /// <summary>The fold's direction in degrees for a corner pulled to <paramref name="c"/>, and where it meets the bottom edge.</summary>
    public float Calc_T0_T1_Angle(Vector2 c, Vector2 bookCorner, out Vector2 t1)
    {
        var t0 = (c + bookCorner) / 2;
        var toCorner = bookCorner - t0;
        var x = t0.X - toCorner.Y * MathF.Tan(MathF.Atan2(toCorner.Y, toCorner.X));
        t1 = new Vector2(normalizeT1X(x, bookCorner, SpineBottom), SpineBottom.Y);

        // A corner pulled straight along the bottom edge folds the paper upright.
        return t1 == t0 ? -90 : Degrees(t1 - t0);
    }

    /// <summary>Keeps the foot of the fold from crossing the spine.</summary>
    public static float normalizeT1X(float t1, Vector2 corner, Vector2 sb) => (t1 - sb.X) * (corner.X - sb.X) < 0 ? sb.X : t1;

    private static Vector2 Tether(Vector2 point, Vector2 centre, float radius) =>
        Vector2.Distance(point, centre) <= radius ? point : centre + Vector2.Normalize(point - centre) * radius;
}
