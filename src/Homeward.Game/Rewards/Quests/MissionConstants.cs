/*
 * Collects fixed durations, counts and unlock levels as compile-time constants. Their values are
 * copied into the code that uses them, so other assemblies must be rebuilt after a change.
 * QuestManager does not take its number of quests from here; it builds three itself.
 */
namespace Homeward.Game.Rewards.Quests;

/// <summary>The design figures of the quests and of the features that unlock by level. Times are in seconds.</summary>
public static class MissionConstants
{
    /// <summary>
    /// 1800 seconds make 30 minutes.
    /// </summary>
    public const int Next_MISSION_COUNT_DOWN_TIME = 1800;
    public const int REWARD_COUNT = 7;
    public const int TOTAL_MISSION_COUNT = 6;
    public const int MULTIPLE_REWARD_LIMITED_TIME = 1800;
    public const int INFINITE_HINT_LIMITED_TIME = 600;
    /// <summary>
    /// 3600 seconds make one hour.
    /// </summary>
    public const int SPECIAL_ORDER_LIMITED_TIME = 3600;
    public const int DISCOUNT_PROP_LIMITED_TIME = 1800;
    public const int NEW_PALY_MODE_UNLOCK_LEVEL = 5;
    public const int NEW_GAMBLE_UNLOCK_LEVEL = 40;
    public const int BOGGLE_UNLOCK_LEVEL = 40;
    public const int RANK_TAB_UNLOCK_LEVEL = 10;
    public const int MISSION_UNLOCK_LEVEL = 20;
    public const int DAILY_CHALLENGE_UNLOCK_LEVEL = 30;
    public const int CROWN_EVENT_UNLOCK_LEVEL = 35;
    public const int TEAM_UNLOCK_LEVEL = 30;
    public const int ACHIEVE_UNLOCK_LEVEL = 20;
    public const int SHOP_UNLOCK_LEVEL = 5;
}
