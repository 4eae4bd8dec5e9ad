namespace Homeward.Game.Social;

/// <summary>What the device remembers of the player's team. Every setter saves at once; times are the server's Unix seconds.</summary>
public static class TeamManager
{
    public const int AskCooldownSeconds = 21600;

    private const string JoinedTeamKey = "joined_team";
    private const string JoinRewardKey = "team_join_reward_claimed";
    private const string NextAskTimeKey = "team_ask_help_time";
    private const string HelpDayKey = "help_others_day";
    private const string HelpCountKey = "help_others_count";
    private const string EventClaimedKey = "team_challenge_claimed";
    private const string HelpGuideKey = "help_guide_shown";

    /// <summary>The team's id; 0 or less without a team.</summary>
    public static int GetJoinedTeam() => CPlayerPrefs.GetInt(JoinedTeamKey);

    public static void SaveJoinedTeam(int id) => Store(JoinedTeamKey, id);

    /// <summary>Stores the team that a login reply names, and announces it if there is one.</summary>
    public static void AcceptLoginTeam(int id)
    {
        SaveJoinedTeam(id);
        if (id > 0)
            Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_HAS_TEAM);
    }

    public static bool HasTeam() => GetJoinedTeam() > 0;

    /// <summary>1 once the reward for joining a first team has been paid or is no longer due.</summary>
    public static int GetClaimJoinReward() => CPlayerPrefs.GetInt(JoinRewardKey);

    public static void SetClaimJoinReward(int value) => Store(JoinRewardKey, value);

    /// <summary>0 for a player who has never asked for hints.</summary>
    public static long GetNextCanAskTime() => CPlayerPrefs.GetLong(NextAskTimeKey);

    public static void SetNextCanAskTime() => StoreTime(NextAskTimeKey, SyncData.GetServerTimestamp() + AskCooldownSeconds);

    /// <summary>Whether a cooldown has run out. False for a player who has never asked, who needs no reminder.</summary>
    public static bool IsCanAsk() => GetNextCanAskTime() is > 0 and var time && SyncData.GetServerTimestamp() >= time;

    /// <summary>A time on the day whose gifts <see cref="GetHelpedCount"/> counts.</summary>
    public static long GetHelpOthersTime() => CPlayerPrefs.GetLong(HelpDayKey);

    public static void SetHelpOthersTime(long time) => StoreTime(HelpDayKey, time);

    public static int GetHelpedCount() => CPlayerPrefs.GetInt(HelpCountKey);

    public static void SetHelpCount(int count) => Store(HelpCountKey, count);

    public static void AddHelpCount() => SetHelpCount(GetHelpedCount() + 1);

    public static bool IsClaimedEventReward() => CPlayerPrefs.GetBool(EventClaimedKey);

    public static void SetIsEventClaimed(bool isClaimed) => Store(EventClaimedKey, isClaimed ? 1 : 0);

    public static bool IsHelpGuideShown() => CPlayerPrefs.GetBool(HelpGuideKey);

    public static void SetHelpGuideShown(bool isShown) => Store(HelpGuideKey, isShown ? 1 : 0);

    private static void Store(string key, int value)
    {
        CPlayerPrefs.SetInt(key, value);
        CPlayerPrefs.Save();
    }

    private static void StoreTime(string key, long time)
    {
        CPlayerPrefs.SetLong(key, time);
        CPlayerPrefs.Save();
    }
}
