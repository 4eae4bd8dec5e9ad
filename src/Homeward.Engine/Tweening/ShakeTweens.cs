using Homeward.Engine.Scenes;

namespace Homeward.Engine.Tweening;

/// <summary>Punches and shakes: swings that die away and leave the node as they found it. Vibrato is swings a second.</summary>
public static class ShakeTweens
{
    private const int LeastSwings = 2;

    /// <summary>Springs out by <paramref name="punch"/> and back. Elasticity, 0 to 1, is how far it swings to the other side.</summary>
    public static Tween TweenPunchScale(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Swing(node, () => node.Scale, value => node.Scale = value, Punch(punch, Count(vibrato, duration), elasticity), duration);

    public static Tween TweenPunchRotation(this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        SwingRotation(node, Punch(new Vector2(degrees, 0), Count(vibrato, duration), elasticity), duration);

    /// <summary>The strength is in canvas units. Each swing turns round, give or take the randomness in degrees.</summary>
    public static Tween TweenShakePosition(
        this Node node, Vector2 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        SwingPosition(node, Shake(strength, Count(vibrato, duration), Chance.Range(0f, 360f), randomness, fadeOut), duration);

    public static Tween TweenShakeRotation(
        this Node node, float degrees, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        SwingRotation(node, Shake(new Vector2(degrees, 0), Count(vibrato, duration), 0, randomness, fadeOut), duration);

    private static int Count(int vibrato, float duration) => Math.Max(LeastSwings, (int)(vibrato * duration));

    /// <summary>The offsets a punch passes through, from rest to rest.</summary>
    private static Vector2[] Punch(Vector2 punch, int swings, float elasticity)
    {
        var offsets = new Vector2[swings + 1];
        for (int i = 1; i < swings; i++)
            offsets[i] = punch * Remaining(i, swings) * (i % 2 == 1 ? 1 : -Math.Clamp(elasticity, 0, 1));
        return offsets;
    }

    private static Vector2[] Shake(Vector2 strength, int swings, float heading, float randomness, bool fadeOut)
    {
        var offsets = new Vector2[swings + 1];
        for (int i = 1; i < swings; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            offsets[i] = strength * new Vector2(cos, sin) * (fadeOut ? Remaining(i, swings) : 1);
            heading += 180 + Chance.Range(-randomness, randomness);
        }

        return offsets;
    }

    private static float Remaining(int swing, int swings) => 1 - (swing - 1f) / swings;

    private static Tween SwingPosition(Node node, Vector2[] offsets, float duration)
    {
        // Adding only the change lets shakes overlap each other, or a move, without leaving the node displaced.
        Vector2 applied = default;
        return Swing(node, () => Vector2.Zero, Displace, offsets, duration);

        void Displace(Vector2 offset)
        {
            node.AnchoredPosition += offset - applied;
            applied = offset;
        }
    }

    private static Tween SwingRotation(Node node, Vector2[] offsets, float duration)
    {
        float applied = 0;
        return Swing(node, () => Vector2.Zero, Turn, offsets, duration);

        void Turn(Vector2 offset)
        {
            node.Rotation += offset.X - applied;
            applied = offset.X;
        }
    }

    private static Tween Swing(Node node, Func<Vector2> get, Action<Vector2> set, Vector2[] offsets, float duration)
    {
        Vector2 rest = default;
        return new ProgressTween(node, duration, () => rest = get(), Apply).WithEase(Ease.Linear);

        void Apply(float progress)
        {
            float position = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
            int swing = Math.Min((int)position, offsets.Length - 2);
            set(rest + Vector2.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(position - swing)));
        }
    }
}
