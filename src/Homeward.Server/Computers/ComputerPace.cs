using Homeward.Server.Leagues;

namespace Homeward.Server.Computers;

/// <summary>How fast computer players collect stars: a matter of who they are and what time it is, and of nothing else.</summary>
internal static class ComputerPace
{
    // Everybody has a few stars as soon as the week begins, so that the lists are never empty.
    private const double HeadStart = 0.06;
    private const int FewestStars = 20;
    private const int StarsPerLeague = 350;
    private const int MostStarsInLowestLeague = 520;

    public static int StartingStars(int playerNumber, int league) =>
        (int)((league - LeagueRules.Lowest + Spread(playerNumber, 0)) * StarsPerLeague);

    public static int WeekStars(int playerId, int league, Week week, long now)
    {
        // Cubed, so that most take it easy and a few set the pace.
        var zeal = Math.Pow(Spread(playerId, week.Number), 3);
        var target = FewestStars * league + zeal * (MostStarsInLowestLeague + (league - LeagueRules.Lowest) * StarsPerLeague);

        // Some start early and some finish strongly, so places change as the week goes on.
        var elapsed = Math.Clamp((double)(now - week.Start) / Week.Length, 0, 1);
        var done = Math.Pow(elapsed, 0.7 + 0.6 * Spread(week.Number, playerId));
        return (int)Math.Ceiling(target * (HeadStart + (1 - HeadStart) * done));
    }

    /// <summary>A number from 0 up to 1 that looks random and is the same on every machine.</summary>
    private static double Spread(int first, int second)
    {
        var bits = ((ulong)(uint)first << 32 | (uint)second) + 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (bits >> 11) / (double)(1UL << 53);
    }
}
