namespace Homeward.Server.Leagues;

/// <summary>Prizes, promotion and relegation. The game's ranking page shows the same figures.</summary>
internal static class LeagueRules
{
    public const int Lowest = 1;
    public const int Highest = 5;

    /// <summary>The places that win coins.</summary>
    public const int PrizedPlaces = 10;

    private const int StarsToRise = 400;

    private static readonly int[] StarsToStay = [0, 50, 80, 120, 200];

    // For place 1, place 2, places 3 to 5 and places 6 to 10.
    private static readonly int[][] Prizes =
    [
        [500, 400, 300, 100],
        [1000, 800, 500, 300],
        [2000, 1500, 1000, 500],
        [4000, 3000, 2000, 1000],
        [4000, 3000, 2000, 1000],
    ];

    public static IEnumerable<int> All => Enumerable.Range(Lowest, Highest);

    public static int NextLeague(int league, int stars)
    {
        if (stars >= StarsToRise)
            return Math.Min(league + 1, Highest);
        return stars < StarsToStay[league - Lowest] ? league - 1 : league;
    }

    public static int Prize(int league, int place)
    {
        var prizes = Prizes[league - Lowest];
        return place switch
        {
            1 => prizes[0],
            2 => prizes[1],
            >= 3 and <= 5 => prizes[2],
            >= 6 and <= PrizedPlaces => prizes[3],
            _ => 0,
        };
    }
}
