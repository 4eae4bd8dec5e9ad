namespace Homeward.Game.Puzzle.Rules;

/// <summary>The draws of the puzzle's rules, from a source of their own that starts on the app's seed.</summary>
public static class Odds
{
    /// <summary>A whole number from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static int Between(int first, int last) => Draw(first, last + 1);

    /// <summary>A whole number from 0 to 99.</summary>
    public static int Percent() => Between(0, 99);

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[Draw(0, choices.Count)];

    private static int Draw(int min, int limit) => limit > min ? Scope.Get<Source>().Random.Next(min, limit) : min;

    /// <summary>Effects draw from the app's source as time passes; the deal must depend on the seed and the moves alone.</summary>
    private sealed class Source
    {
        public Random Random { get; } = App.Current.Options.Seed is { } seed ? new Random(seed) : new Random();
    }
}
