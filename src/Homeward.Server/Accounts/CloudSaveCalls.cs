using System.Text.Json;
using Homeward.Server.Protocol;

namespace Homeward.Server.Accounts;

/// <summary>"con/udd" and "con/udu": one saved progress for each player.</summary>
internal static class CloudSaveCalls
{
    private const string LevelKey = "c_l";
    private const string StarsKey = "s_c";

    // The game marks a value that it has not filled yet with -1. Coins and boosters are always filled, and never below 0.
    private const int Unfilled = -1;
    private static readonly string[] Counts = ["c_c", "h_c", "ha_c", "b_h_c"];

    public static object Download(Call call)
    {
        var progress = call.Db.Find<string>("SELECT progress FROM saves WHERE playerId = @Id", new { Owner(call).Id });
        return JsonSerializer.Deserialize<JsonElement>(progress ?? "{}");
    }

    public static object? Upload(Call call)
    {
        var player = Owner(call);
        var save = call.Body.Object("data");
        var level = save.Number(LevelKey, min: 1);
        var stars = save.Number(StarsKey);
        var progress = JsonSerializer.Serialize(save.Names.Distinct().ToDictionary(key => key, key => save.Number(key, Counts.Contains(key) ? 0 : Unfilled)));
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

    private static Player Owner(Call call) => call.Authorize(call.Query.Number("userid"));
}
