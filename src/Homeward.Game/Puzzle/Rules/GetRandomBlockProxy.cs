namespace Homeward.Game.Puzzle.Rules;

/// <summary>Chooses the shape of a dealt piece. Higher ids are, by and large, harder to place.</summary>
public static class GetRandomBlockProxy
{
    private const double EarlyProgress = 0.3;
    private const double LateProgress = 0.7;

    public static int GetSimpleWidgetId() => Odds.Between(1, 8);

    /// <param name="progress">The share of the level's goals collected; one slot of a late tray is made difficult.</param>
    public static int GetWidgetId(bool isSimple, int slot, int difficultSlot, float progress)
    {
        if (isSimple)
            return GetSimpleWidgetId();
        if (GameDefine.GAME_TYPE != GameModeType.Levels)
            return CommonOrLarge(commonPercent: 75);
        if (progress <= EarlyProgress)
            return Graded(smallPercent: 75);

        return progress <= LateProgress || slot != difficultSlot ? Graded(smallPercent: 50) : CommonOrLarge(commonPercent: 30);
    }

    private static int CommonOrLarge(int commonPercent) => Odds.Percent() < commonPercent ? Odds.Between(1, 23) : Large();

    private static int Graded(int smallPercent) => Odds.Percent() switch
    {
        var percent when percent < smallPercent => Odds.Between(1, 12),
        < 95 => Odds.Between(9, 29),
        _ => Large(),
    };

    private static int Large() => Odds.Between(24, 30);
}
