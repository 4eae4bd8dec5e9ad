/*
 * Samples a quadratic Bezier curve whose control point is pushed off the midpoint by a random
 * bulge. Both public methods choose the bulge and a random step count, then Build returns a fixed
 * number of points, leaving out the start.
 */
namespace Homeward.Game.Core.Motion;

/// <summary>Builds randomly curved paths between two points. They arrive early and repeat the end point from there.</summary>
public static class GetMovePath
{
    private const int GoalPoints = 20;
    private const int DiamondPoints = 100;

    public static List<Vector2> GetGoalMovePath(Vector2 startPos, Vector2 endPos, ParticleMoveType type) =>
        Build(startPos, endPos, Bulge(type), Chance.Range(4f, 10f), GoalPoints);

    public static List<Vector2> GetDiamondMovePath(Vector2 startPos, Vector2 endPos, ParticleMoveType type)
    {
        // Any type but Circle takes the wide LeftUp range here, so the small variants have no
        // effect.
        var bulge = Bulge(type == ParticleMoveType.Circle ? type : ParticleMoveType.LeftUp);
        return Build(startPos, endPos, bulge, Chance.Range(25f, 50f), DiamondPoints);
    }

    /// <summary>The control point's offset from the midpoint, in halves of the distance.</summary>
    private static Vector2 Bulge(ParticleMoveType type) => type switch
    {
        ParticleMoveType.LeftUpSmall => new(Chance.Range(-0.25f, -0.125f), Chance.Range(0.125f, 0.25f)),
        ParticleMoveType.RightUpSmall => new(Chance.Range(0.125f, 0.25f), Chance.Range(0.125f, 0.25f)),
        ParticleMoveType.Circle => new(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f)),
        _ => new(Chance.Range(-1f, -0.25f), Chance.Range(0.25f, 1f)),
    };

    private static List<Vector2> Build(Vector2 start, Vector2 end, Vector2 bulge, float steps, int count)
    {
        // From (0, 0) to (200, 0) with a bulge of (-0.5, 0.5), the control point is (100, 0) +
        // (-50, 50) = (50, 50).
        var control = (start + end) / 2 + bulge * (Vector2.Distance(start, end) / 2);
        var path = new List<Vector2>(count);
        for (int i = 1; i <= count; i++)
        {
            // With 4 steps, t is 0.25, 0.5, 0.75 and 1, and the cap keeps later points on the end.
            float t = Math.Min(i / steps, 1);
            path.Add(Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        }
        return path;
    }
}
