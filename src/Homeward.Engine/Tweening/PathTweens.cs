using Homeward.Engine.Scenes;

namespace Homeward.Engine.Tweening;

/// <summary>Tweens that carry a node along a curve: jumps and paths.</summary>
public static class PathTweens
{
    /// <summary>Hops to a position; position and height are in world units. Linear unless given an ease.</summary>
    public static Tween TweenJump(this Node node, Vector2 to, float height, int jumps, float duration) =>
        Jump(node, () => node.Position, value => node.Position = value, to, height, jumps, duration);

    public static Tween TweenLocalJump(this Node node, Vector2 to, float height, int jumps, float duration) =>
        Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, to, height, jumps, duration);

    public static Tween TweenAnchoredJump(this Node node, Vector2 to, float height, int jumps, float duration) =>
        Jump(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, height, jumps, duration);

    /// <summary>Moves at an even pace from where the node is through world positions, on a Catmull-Rom spline or straight lines.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float duration, bool smooth = true) =>
        Follow(node, () => node.Position, value => node.Position = value, points, duration, smooth);

    private static Tween Jump(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float height, int jumps, float duration)
    {
        Vector2 from = default;
        return new ProgressTween(node, duration, () => from = get(), Apply).WithEase(Ease.Linear);

        void Apply(float progress)
        {
            float hop = Math.Clamp(progress, 0, 1) * Math.Max(1, jumps) % 1;
            set(Vector2.Lerp(from, to, progress) + new Vector2(0, 4 * height * hop * (1 - hop)));
        }
    }

    private static ProgressTween Follow(
        Node node, Func<Vector2> get, Action<Vector2> set, IReadOnlyList<Vector2> points, float duration, bool smooth)
    {
        Route? route = null;
        return new ProgressTween(node, duration, () => route = new Route([get(), .. points], smooth), at => set(route!.PointAt(at)));
    }
}
