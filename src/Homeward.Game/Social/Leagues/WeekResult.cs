using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Leagues;

/// <summary>Last week's result in numbers. What cannot be read is zero, and such a week earns no medal.</summary>
public sealed record WeekResult(int Stars, int Place, int Coins, int LeagueLevel, int MedalIndex)
{
    public static WeekResult Of(LastInfo info)
    {
        var (stars, place, coins) = (Digits.Parse(info.Starts), Digits.Parse(info.Ranking) ?? 0, Digits.Parse(info.RewardCoins));
        var isSound = stars is not null && coins is not null && League.Exists(info.LeagueLevel);
        var medal = isSound ? LeagueMedals.GetLeagueRankMedalIndex(place) : LeagueMedals.None;
        return new WeekResult(stars ?? 0, place, coins ?? 0, info.LeagueLevel, medal);
    }

    public LeagueType ChangeTo(int league) => (League.Clamp(league) - League.Clamp(LeagueLevel)) switch
    {
        > 0 => LeagueType.Up,
        < 0 => LeagueType.Down,
        _ => LeagueType.Invariant,
    };
}
