namespace Homeward.Game.Puzzle.Rules;

/// <summary>What a clearing is worth.</summary>
public static class Scoring
{
    private const int LeanerCoinsFromLevel = 25;

    public static int PointsFor(int units) => 5 * units + 5 * units * units;

    /// <summary>The coins of Levels mode; a single line pays only now and then.</summary>
    public static int CoinsFor(int units, int level) => units switch
    {
        <= 0 => 0,
        1 => Odds.Percent() < (level < LeanerCoinsFromLevel ? 50 : 33) ? 1 : 0,
        2 => 3,
        3 => 6,
        4 => 10,
        _ => 15,
    };
}
