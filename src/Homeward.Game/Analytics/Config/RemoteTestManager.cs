/*
 * Supplies difficulty settings from two sources: a remote configuration, fetched and parsed afresh
 * on each call, and a built-in table chosen by the player's level order. The GetDefault methods
 * read only the table, while GetRandomDifficultyDeltaList prefers the remote list and falls back
 * to the table.
 */
namespace Homeward.Game.Analytics.Config;

/// <summary>The remote level-difficulty test, and what holds at the player's level without one.</summary>
public static class RemoteTestManager
{
    /// <summary>
    /// Level orders below 5 or above 10,000,000 take the last arm; 150, for example, gives step 3,
    /// minimum 9 and deltas 1, 2, 3.
    /// </summary>
    private static (float Step, float MinBase, List<int> Deltas) Defaults => AccountRecord.Instance.LevelOrder switch
    {
        >= 5 and <= 20 => (2, 6, [1, 2]),
        >= 21 and <= 200 => (3, 9, [1, 2, 3]),
        >= 201 and <= 500 => (4, 12, [1, 2, 3]),
        >= 501 and <= 1000 => (4, 12, [1, 3, 4]),
        >= 1001 and <= 10_000_000 => (4, 12, [1, 2, 3, 5]),
        _ => (2, 9, [1, 2, 3]),
    };

    public static string GetLevelConfigString() => Reg.PlatformAPI.GetLevelConfig();

    public static LevelConfig? GetLevelConfig() => LevelConfig.ParseJson(GetLevelConfigString());

    public static int GetLevelConfigTestType() => GetLevelConfig()?.id ?? 0;

    public static float GetDefaultDifficultyBaseDelta() => Defaults.Step;

    public static float GetDefaultMinDifficultyBase() => Defaults.MinBase;

    public static List<int> GetDefaultRandomDifficultyDeltaList() => Defaults.Deltas;

    /// <summary>
    /// A missing configuration and a configuration that yields no list both end in the table's
    /// deltas.
    /// </summary>
    public static List<int> GetRandomDifficultyDeltaList() => GetLevelConfig()?.GetCurrentRandomDifficultyDeltaList() ?? Defaults.Deltas;

    /// <summary>Whether the player's level order lies between the bounds, both included.</summary>
    public static bool IsLevelInRange(int start, int end) =>
        AccountRecord.Instance.LevelOrder >= start && AccountRecord.Instance.LevelOrder <= end;

    public static bool ShouldShowVideoChest() => false;
}
