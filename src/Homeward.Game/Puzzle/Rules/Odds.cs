namespace Homeward.Game.Puzzle.Rules;

/// <summary>The draws of the puzzle's rules, all from the app's seedable source.</summary>
public static class Odds
{
    /// <summary>A whole number from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static int Between(int first, int last) => Chance.Range(first, last + 1);

    /// <summary>A whole number from 0 to 99.</summary>
    public static int Percent() => Between(0, 99);

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[Chance.Range(0, choices.Count)];
}
