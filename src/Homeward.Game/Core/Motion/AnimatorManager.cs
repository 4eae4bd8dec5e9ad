namespace Homeward.Game.Core.Motion;

/// <summary>The hand-shaped curves that screens use as eases. Each runs from 0 to 1.</summary>
public sealed class AnimatorManager : MonoSingleton<AnimatorManager>
{
    public Curve letterShowCurve { get; } = Pop(1.15f);
    public Curve ComplimentTextCurve { get; } = Spring(1.3f);
    public Curve hintIdleCurve { get; } = new((0, 0), (0.25f, 0.15f), (0.75f, 0.85f), (1, 1));
    public Curve hintWrongRotateCurve { get; } = new((0, 0), (0.2f, 1.6f), (0.4f, 0.5f), (0.6f, 1.3f), (0.8f, 0.85f), (1, 1));
    public Curve collectRewardScaleCurve { get; } = Pop(1.25f);

    /// <summary>Draws back a little, then speeds up all the way in.</summary>
    public Curve collectRewardBoosterMoveCurve { get; } = new((0, 0), (0.25f, -0.07f), (0.65f, 0.25f), (1, 1));

    public Curve waveCurve { get; } = new((0, 0), (0.3f, 1.2f), (0.65f, 0.85f), (1, 1));
    public Curve rewardCardAddNumCurve { get; } = Spring(1.35f);
    public Curve createTileCurve { get; } = Pop(1.1f);
    public Curve bookScaleCurve { get; } = Pop(1.08f);
    public Curve chapterIconScaleCurve { get; } = Spring(1.4f);
    public Curve episodeUnlockedCurve { get; } = Spring(1.22f);
    public Curve photoUnlockedCurve { get; } = Pop(1.3f);

    /// <summary>Drops in quickly, bounces twice and then rests long enough to be read.</summary>
    public Curve noMoveTxtCurve { get; } = new((0, 0), (0.08f, 0.3f), (0.2f, 1.06f), (0.3f, 0.97f), (0.38f, 1.01f), (0.45f, 1), (1, 1));

    public Curve reshuffleTxtCurve { get; } = Pop(1.18f);

    /// <summary>Arrives within the first third, and spends the rest settling.</summary>
    public Curve levelCompleteCurve { get; } = new((0, 0), (0.28f, 1.18f), (0.48f, 0.93f), (0.66f, 1.04f), (0.83f, 0.99f), (1, 1));

    /// <summary>Overshoots once.</summary>
    private static Curve Pop(float peak) => new((0, 0), (0.6f, peak), (1, 1));

    /// <summary>Overshoots, then swings back past the end.</summary>
    private static Curve Spring(float peak) => new((0, 0), (0.4f, peak), (0.72f, 1 - (peak - 1) / 3), (1, 1));
}
