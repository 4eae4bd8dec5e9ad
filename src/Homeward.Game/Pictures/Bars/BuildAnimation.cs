/*
 * Moves two tools round their own rings of three points. Layout hangs each tool on its first
 * point, and PlayAnimation, run as a coroutine by the caller, advances the shared parentIdx and
 * has Hop hang both tools on the next point.
 */
namespace Homeward.Game.Pictures.Bars;

/// <summary>A saw and a hammer hopping about a building site. No screen uses it at present.</summary>
public sealed class BuildAnimation : Component
{
    private const float HopSeconds = 0.2f;

    private Node saw = null!;
    private Node hammer = null!;
    private Node[] sawPoints = [];
    private Node[] hammerPoints = [];
    private int parentIdx;

    public static Node Create() => new BuildAnimation().Layout();

    /// <summary>Runs until it is stopped or its owner is destroyed.</summary>
    public IEnumerable<Wait> PlayAnimation()
    {
        while (true)
        {
            // Waiting first leaves the tools a moment on point 0. As the index is raised before
            // the hop, they go on to points 1, 2 and then 0 again.
            yield return Wait.Seconds(HopSeconds);
            parentIdx++;
            Hop(saw, sawPoints);
            Hop(hammer, hammerPoints);
        }
    }

    private static Node Point(float x, float y, float degrees) => new Node("Point").At(x, y).Rotated(degrees);

    private void Hop(Node tool, Node[] points)
    {
        // The tool gets its place from its parent point, so its own offset is cleared afterwards.
        tool.SetParent(points[parentIdx % points.Length]);
        tool.LocalPosition = Vector2.Zero;
        tool.Rotation = 0;
    }

    private Node Layout()
    {
        sawPoints = [Point(-140, -40, -15), Point(-90, 70, 20), Point(120, -70, 5)];
        hammerPoints = [Point(130, 60, 35), Point(100, -40, -20), Point(-110, 50, 60)];
        sawPoints[0].Add(PictureArt.Image("saw").Bind(out saw));
        hammerPoints[0].Add(PictureArt.Image("hammer").Bind(out hammer));
        return new Node(nameof(BuildAnimation), [.. sawPoints, .. hammerPoints]).With(this);
    }
}
