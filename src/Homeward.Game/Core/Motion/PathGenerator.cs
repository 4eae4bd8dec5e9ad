namespace Homeward.Game.Core.Motion;

/// <summary>Builds arcs and smooth splines through given points.</summary>
public static class PathGenerator
{
    /// <summary>An arc about <paramref name="origin"/>, with <paramref name="sens"/> points between its ends.</summary>
    public static Vector2[] GenSlerpPath(Vector2 start, Vector2 end, int sens, Vector2 origin)
    {
        var path = new Vector2[sens + 2];
        path[0] = start;
        path[^1] = end;
        for (int i = 1; i <= sens; i++)
            path[i] = origin + Slerp(start - origin, end - origin, i / (sens + 1f));
        return path;
    }

    /// <summary>The Catmull-Rom control points of a path: one more at each end, wrapping round when the path is closed.</summary>
    public static Vector2[] PathControlPointGenerator(IReadOnlyList<Vector2> path) => path[0] == path[^1]
        ? [path[^2], .. path, path[1]]
        : [2 * path[0] - path[1], .. path, 2 * path[^1] - path[^2]];

    /// <summary>Points along the spline through <paramref name="points"/>, without its start.</summary>
    public static List<Vector2> GetSmoothPoints(IReadOnlyList<Vector2> points, int smooth)
    {
        if (points.Count < 2)
            return [.. points];
        var controls = PathControlPointGenerator(points);
        int count = smooth * controls.Length;
        return [.. Enumerable.Range(1, count).Select(i => Interp(controls, (float)i / count))];
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of the uniform Catmull-Rom spline over the control points.</summary>
    public static Vector2 Interp(Vector2[] pts, float t)
    {
        float along = (pts.Length - 3) * t;
        int section = Math.Min((int)along, pts.Length - 4);
        float u = along - section;
        var (a, b, c, d) = (pts[section], pts[section + 1], pts[section + 2], pts[section + 3]);
        return 0.5f * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
    }

    private static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        if (from == Vector2.Zero || to == Vector2.Zero)
            return Vector2.Lerp(from, to, t);
        float turn = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var (sin, cos) = MathF.SinCos(MathF.Atan2(from.Y, from.X) + turn * t);
        return new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), t);
    }
}
