/*
 * Stores the level that EvalUtil passes in and returns it to the rules as the variable "levels";
 * each call overwrites the stored value.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>The stored level that rules compare against.</summary>
public static class LevelAction
{
    public const string KEY_MAX_LEVEL = "max_level";

    public static void DoAction(int level) => RecordMaxLevel(level);

    public static void RecordMaxLevel(int level) => KVStorage.Save(KEY_MAX_LEVEL, level);

    public static int GetMaxLevel() => KVStorage.GetInt(KEY_MAX_LEVEL);
}
