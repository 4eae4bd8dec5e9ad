/*
 * Answers the game's ranking calls from the season's standings and the results of the last closed
 * week. Week only reads, ReceiveReward marks the sender's result as received, and UploadScore adds
 * a level's stars to the sender's row, from which later standings are read.
 */
using System.Globalization;
using Homeward.Server.Accounts;
using Homeward.Server.Protocol;

namespace Homeward.Server.Leagues;

/// <summary>The "level/" calls: the weekly ranking, its rewards and the stars that feed it.</summary>
internal static class RankingCalls
{
    /// <summary>The most stars that one player's week counts.</summary>
    public const int MaxStarsOfWeek = 1_000_000;

    private const int ListLength = 100;
    private const int MaxStarsOfLevel = 1000;

    /// <summary>
    /// Used for a caller without a player: id 0 gives an empty picture URL, and having no stars
    /// gives place 0.
    /// </summary>
    private static readonly Player Visitor = new() { League = LeagueRules.Lowest };

    public static object Week(Call call)
    {
        var viewer = call.Viewer() ?? Visitor;
        var data = new Dictionary<string, object>
        {
            ["user"] = Entry(viewer, Season.Place(call.Db, viewer)),
            ["expireTime"] = Season.Current(call.Db).End,
            ["lists"] = LeagueRules.All.Select(league => new
            {
                LevelId = Text(league),
                LevelInfos = Season.Leaders(call.Db, league, ListLength).Select((player, index) => Entry(player, index + 1)).ToList(),
            }).ToList(),
        };
        // Only people who had stars in the last closed week have a result; for others the key is
        // left out.
        if (call.Db.Find<WeekResult>("SELECT * FROM results WHERE playerId = @Id", new { viewer.Id }) is { } result)
            data["lastInfo"] = LastInfo(result);
        return data;
    }

    public static object? ReceiveReward(Call call)
    {
        // Only sets a flag: no coins are added here, and a repeated call changes nothing. The next
        // close of a week deletes the results, received or not.
        call.Db.Execute("UPDATE results SET isReceived = 1 WHERE playerId = @Id", new { call.Sender().Id });
        return null;
    }

    public static object? UploadScore(Call call)
    {
        var player = call.Sender();
        var stars = call.Body.Number("stars", max: MaxStarsOfLevel);
        // Week stars are summed, while level and total replace what the row held. scoredAt breaks
        // ties, so an upload of 0 stars must leave it alone or the player would drop behind their
        // equals. Level stays at 1 or more, since 0 means that no progress was reported.
        call.Db.Execute("""
            UPDATE players
            SET weekStars = @weekStars, scoredAt = IIF(@stars > 0, @Now, scoredAt), level = MAX(1, @level), totalStars = @totalStars
            WHERE id = @Id
            """, new
        {
            player.Id,
            call.Now,
            stars,
            weekStars = Math.Min(player.WeekStars + stars, MaxStarsOfWeek),
            level = call.Body.Number("level"),
            totalStars = call.Body.Number("totalStars"),
        });
        return null;
    }

    /// <summary>
    /// The ranking comes from the caller: a list's index + 1 and Season.Place agree because both go
    /// by stars, then earlier scoredAt, then lower id.
    /// </summary>
    private static object Entry(Player player, int ranking) => new
    {
        player.UserId,
        player.Name,
        player.ProfileUrl,
        Stars = player.WeekStars,
        ranking,
        player.Level,
        player.TotalStars,
        LeagueLevel = player.League,
    };

    private static object LastInfo(WeekResult result) => new
    {
        Stars = Text(result.Stars),
        Ranking = Text(result.Place),
        RewardCoins = Text(result.Coins),
        IsReceive = result.IsReceived,
        Winner = Text(result.WinnerId),
        LeagueLevel = result.League,
    };

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
