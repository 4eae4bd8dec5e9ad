namespace Homeward.Game.Social.Leagues;

/// <summary>The five leagues, numbered from 1: their names, pictures and rules. Any other number counts as Iron.</summary>
public static class League
{
    public const int Lowest = 1;
    public const int Count = 5;
    public const int StarsToRise = 400;

    /// <summary>The places that a league's list shows, and that earn a medal.</summary>
    public const int ListedPlaces = 100;

    public const int PaidPlaces = 10;

    private static readonly string[] Names = ["Iron", "Bronze", "Silver", "Golden", "Diamond"];
    private static readonly int[] StayingStars = [0, 50, 80, 120, 200];

    // For place 1, place 2, places 3 to 5 and places 6 to 10. They are only shown: the server says what is paid.
    private static readonly int[][] Prizes =
    [
        [500, 400, 300, 100],
        [1000, 800, 500, 300],
        [2000, 1500, 1000, 500],
        [4000, 3000, 2000, 1000],
        [4000, 3000, 2000, 1000],
    ];

    public static IEnumerable<int> All => Enumerable.Range(Lowest, Count);

    public static bool Exists(int league) => league is >= Lowest and <= Count;

    public static int Clamp(int league) => Math.Clamp(league, Lowest, Count);

    public static string GetLeagueName(int league) => Names[IndexOf(league)];

    public static string TitleOf(int league) => $"{GetLeagueName(league)} League";

    public static int StarsToStay(int league) => StayingStars[IndexOf(league)];

    public static int PrizeOf(int league, int rewardIndex) => Prizes[IndexOf(league)][rewardIndex];

    /// <summary>Where a week with so many stars leads: 1 up, -1 down, 0 nowhere.</summary>
    public static int Forecast(int stars, int league) => stars >= StarsToRise ? 1 : stars < StarsToStay(league) ? -1 : 0;

    /// <summary>The plain shield.</summary>
    public static Sprite Badge(int league) => Art("badge", league);

    /// <summary>The shield with all its ornaments.</summary>
    public static Sprite Emblem(int league) => Art("emblem", league);

    public static Sprite Scene(int league) => Art("scene", league);

    private static Sprite Art(string kind, int league) => Sprite.Load($"Art/Leagues/{kind}-{GetLeagueName(league).ToLowerInvariant()}");

    private static int IndexOf(int league) => Exists(league) ? league - Lowest : 0;
}
