/*
 * Turns waypoints into a chain of points with running distances, so that a fraction of the whole
 * length gives a position. The constructor drops near-repeats, samples a spline if asked and adds
 * up the lengths. PointAt only reads these, so fractions may come in any order.
 */
namespace Homeward.Engine.Tweening;

/// <summary>A line through waypoints, measured so that it can be travelled at an even pace.</summary>
internal sealed class Route
{
    private const int SamplesPerLeg = 16;
    private const float SamePointDistance = 1e-4f;

    private readonly List<Vector2> points;
    private readonly float[] distances;

    public Route(IEnumerable<Vector2> waypoints, bool smooth)
    {
        List<Vector2> distinct = [];
        foreach (Vector2 point in waypoints)
        {
            if (distinct.Count == 0 || Vector2.Distance(distinct[^1], point) > SamePointDistance)
                distinct.Add(point);
        }

        points = smooth && distinct.Count > 2 ? Spline(distinct) : distinct;
        distances = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public Vector2 PointAt(float fraction)
    {
        // Eases that overshoot are held at the ends. A lone point has no leg to interpolate along.
        if (fraction >= 1 || points.Count == 1)
            return points[^1];
        if (fraction <= 0)
            return points[0];

        // With distances 0, 3 and 7, a fraction of 0.5 is 3.5 along: next stops at 2, and the
        // point lies (3.5 - 3) / 4 = 0.125 into that leg.
        float distance = fraction * distances[^1];
        int next = 1;
        while (distances[next] < distance)
            next++;
        return Vector2.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private static List<Vector2> Spline(List<Vector2> waypoints)
    {
        // A mirrored point beyond each end gives the first and last leg a direction.
        Vector2[] controls = [2 * waypoints[0] - waypoints[1], .. waypoints, 2 * waypoints[^1] - waypoints[^2]];
        List<Vector2> samples = [];
        for (int leg = 0; leg < waypoints.Count - 1; leg++)
        {
            for (int i = 0; i < SamplesPerLeg; i++)
                samples.Add(CatmullRom(controls[leg], controls[leg + 1], controls[leg + 2], controls[leg + 3], (float)i / SamplesPerLeg));
        }

        // Sampling stops at 15/16 of the last leg, so its end is added here: three waypoints give
        // 2 * 16 + 1 = 33 samples.
        samples.Add(waypoints[^1]);
        return samples;
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
