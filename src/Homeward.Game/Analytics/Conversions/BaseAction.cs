/*
 * Adds one to a stored counter per call, whatever the action's size; the ad, purchase and login
 * classes keep their counts through it too, so each needs its own key.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>The stored counters of actions that only count.</summary>
public static class BaseAction
{
    public const string KEY_COIN_SPENT_AMOUNT = "coin_spent_amount";
    public const string KEY_PLAY_LEVEL_CNT = "play_levels_count";
    public const string KEY_CHALLENGE_COUNT_TIMES = "challenge_cnt";

    public static void DoAction(string key) => RecordActionCount(key);

    public static void RecordActionCount(string key) => KVStorage.Save(key, GetActionCount(key) + 1);

    public static int GetActionCount(string key) => KVStorage.GetInt(key);
}
