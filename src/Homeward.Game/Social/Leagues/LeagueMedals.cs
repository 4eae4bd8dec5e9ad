namespace Homeward.Game.Social.Leagues;

/// <summary>The record of medals won: for each league a count of first, second, third and top-100 places.</summary>
public static class LeagueMedals
{
    public const string Key = "growth_league_collect";
    public const int Kinds = 4;
    public const int None = -1;
    public const int TopHundred = 3;

    public static bool HasRecord => CPlayerPrefs.GetString(Key).Length > 0;

    public static int GetLeagueRankMedalIndex(int place) =>
        place is >= 1 and <= League.ListedPlaces ? Math.Min(place - 1, TopHundred) : None;

    public static Sprite Art(int medalIndex) =>
        Sprite.Load(medalIndex < TopHundred ? $"Art/Leagues/medal-{medalIndex + 1}" : "Art/Leagues/medal-top");

    /// <summary>All twenty counts. One that is missing or damaged reads as zero.</summary>
    public static int[] Read()
    {
        var entries = CPlayerPrefs.GetString(Key).Split('/');
        return [.. Enumerable.Range(0, League.Count * Kinds).Select(k => Digits.Parse(entries.ElementAtOrDefault(k)) ?? 0)];
    }

    /// <summary>Counts the medal of a week if it earned one, and starts the record either way.</summary>
    public static void Count(WeekResult week)
    {
        var counts = Read();
        if (week.MedalIndex != None)
            counts[(week.LeagueLevel - League.Lowest) * Kinds + week.MedalIndex]++;

        CPlayerPrefs.SetString(Key, string.Concat(counts.Select(count => Digits.Of(count) + "/")));
        CPlayerPrefs.Save();
    }
}
