/*
 * Adds the random choices that the monkey's classes share to a seeded Random.
 */
namespace Homeward.Tools.RandomPlay;

/// <summary>The monkey's own chance, apart from the game's.</summary>
internal sealed class Dice(int seed) : Random(seed)
{
    public bool OneIn(int times) => Next(times) == 0;

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public T AnyOf<T>() where T : struct, Enum => OneOf(Enum.GetValues<T>());

    /// <summary>
    /// With weights 5, 3 and 2 and a draw of 6, the first leaves 1 and the second goes below zero,
    /// so the second is chosen.
    /// </summary>
    public T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var left = NextDouble() * choices.Sum(weight);
        return choices.SkipWhile(choice => (left -= weight(choice)) >= 0).FirstOrDefault(choices[^1]);
    }

    public Vector2 PointIn(Rect area) => area.Center + new Vector2(NextSingle() - 0.5f, NextSingle() - 0.5f) * area.Size;
}
