/*
 * Parses the configuration from JSON and answers difficulty questions for the current level. Each
 * getter looks up the matching item anew, so answers follow the player's progress; step and
 * minimum fall back to RemoteTestManager's defaults.
 */
namespace Homeward.Game.Analytics.Config;

/// <summary>A remote level-difficulty configuration: the error rates that move the difficulty, and its steps by level range.</summary>
public sealed record LevelConfig(int id, float MinErrorCnt, float ErrorCntMinRatio, float ErrorCntMaxRatio, List<LevelConfigItem> Items)
{
    /// <summary>
    /// The first match wins where ranges overlap, so list order matters.
    /// </summary>
    private LevelConfigItem? CurrentItem => Items.Find(item => RemoteTestManager.IsLevelInRange(item.StartLevel, item.EndLevel));

    /// <summary>
    /// Null unless the text holds a JSON object.
    /// </summary>
    public static LevelConfig? ParseJson(string? text) => JsonTree.ParseOrMissing(text) is { IsObject: true } json
        ? new LevelConfig(
            json["id"].AsInt, json["minError"].AsFloat, json["minRatio"].AsFloat, json["maxRatio"].AsFloat,
            [.. json["data"].Items.Select(ParseItem)])
        : null;

    public float GetCurrentDifficultyStep() => CurrentItem?.DifficultyStep ?? RemoteTestManager.GetDefaultDifficultyBaseDelta();

    public float GetCurrentMinDifficulty() => CurrentItem?.MinDifficultyBase ?? RemoteTestManager.GetDefaultMinDifficultyBase();

    /// <summary>
    /// Null when no item covers the level; unlike the other getters it has no default.
    /// </summary>
    public List<int>? GetCurrentRandomDifficultyDeltaList() => CurrentItem?.DifficultyRanges;

    private static LevelConfigItem ParseItem(JsonTree json) => new(
        json["level_from"].AsInt, json["level_to"].AsInt, json["step"].AsInt, json["min_diff"].AsInt,
        [.. json["range"].Items.Select(delta => delta.AsInt)]);
}
