using System.Text.Json;
using Homeward.Server.Leagues;
using Homeward.Server.Protocol;

namespace Homeward.Server.Accounts;

/// <summary>"con/udd" and "con/udu": one saved progress for each player.</summary>
internal static class CloudSaveCalls
{
    private const string LevelKey = "c_l";
    private const string StarsKey = "s_c";

    // The game marks a value that it has not filled yet with -1.
    private const int Unfilled = -1;

    // The ceilings leave room to spare over what play can reach, so that no save that the game wrote is ever refused.
    private const int LastLevel = 200;

    // All the levels pay about 4,200 stars, and they start again after the last: this is more than two thousand rounds.
    private const int MaxStars = 10_000_000;

    // More than seven thousand of the largest coin pack, of 13,440; play pays far less.
    private const int MaxCoins = 100_000_000;

    // Rewards and packs give boosters a few at a time.
    private const int MaxBoosters = 1_000_000;

    /// <summary>
    /// What the game can write under each key of a save. The level chest opens at most once a level, and a picture takes a level
    /// at the least. A key that the game doesn't know is kept as it comes, since the game reads nothing of it.
    /// </summary>
    private static readonly Dictionary<string, (int Min, int Max)> Ranges = new()
    {
        ["c_c"] = (0, MaxCoins),
        ["h_c"] = (0, MaxBoosters),
        ["ha_c"] = (0, MaxBoosters),
        ["b_h_c"] = (0, MaxBoosters),
        [LevelKey] = (1, LastLevel + 1),
        [StarsKey] = (0, MaxStars),
        ["m_l_l"] = (Unfilled, LeagueRules.Highest),
        ["m_s_o_w"] = (Unfilled, RankingCalls.MaxStarsOfWeek),
        ["j_t"] = (0, int.MaxValue),
        ["c_j_t_r"] = (0, 1),
        ["l_c_l_i"] = (0, LastLevel + 1),
        ["l_c_r_l"] = (0, LastLevel + 1),
        ["c_s"] = (Unfilled, LastLevel + 1),
    };

    public static object Download(Call call)
    {
        var progress = call.Db.Find<string>("SELECT progress FROM saves WHERE playerId = @Id", new { Owner(call).Id });
        return JsonSerializer.Deserialize<JsonElement>(progress ?? "{}");
    }

    public static object? Upload(Call call)
    {
        var player = Owner(call);
        var save = call.Body.Object("data");
        var (level, stars) = (Value(save, LevelKey), Value(save, StarsKey));
        var progress = JsonSerializer.Serialize(save.Names.Distinct().ToDictionary(key => key, key => Value(save, key)));
        call.Db.Execute("""
            INSERT OR REPLACE INTO saves VALUES (@Id, @progress);
            UPDATE players SET level = MAX(1, @level - 1), totalStars = @stars WHERE id = @Id
            """, new { player.Id, progress, level, stars });
        return null;
    }

    /// <summary>The high-score record shares the path of the save. No screen shows it, so it is not kept.</summary>
    public static object? AcknowledgeHighScore(Call call)
    {
        Owner(call);
        return null;
    }

    /// <summary>
    /// The value under a key, refusing the save when the game could not have written it: the game writes every value as a number, and
    /// a save that it downloads with a value in text is refused.
    /// </summary>
    private static int Value(Fields save, string key)
    {
        var (min, max) = Ranges.GetValueOrDefault(key, (Unfilled, int.MaxValue));
        return save.JsonNumber(key, min, max);
    }

    private static Player Owner(Call call) => call.Authorize(call.Query.Number("userid"));
}
