namespace Homeward.Game.Analytics.Config;

/// <summary>The remote configuration with its defaults. Every read fetches and parses it anew, so don't read it every frame.</summary>
public static class ConfigController
{
    internal const string InterstitialKey = "interstial";

    private const int DefaultInterstitialInterval = 60;
    private const int DefaultVideoRewardCoins = 25;

    /// <summary>The node of a top-level key; null when there is no such key or no readable configuration.</summary>
    public static JsonTree? GetTrigger(string key) =>
        JsonTree.ParseOrMissing(Reg.PlatformAPI.GetConfigString(force: false))[key] is { Exists: true } node ? node : null;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public static int GetInterstialInterval() => GetTrigger(InterstitialKey)?["interval"].AsInt ?? DefaultInterstitialInterval;

    /// <summary>Above 0 when the interval applies.</summary>
    public static int GetInterstialIntervalEnable() => GetTrigger(InterstitialKey)?["interval_enable"].AsInt ?? 1;

    public static int GetVideoRewardCoins() => GetTrigger("video_reward_coins")?.AsInt ?? DefaultVideoRewardCoins;

    public static int GetLevelGroupB() => GetTrigger("level_group")?.AsInt is int group and >= 1 and <= 3 ? group : 0;

    public static int GetChainLevelSwitch() => GetTrigger("chain_level")?.AsInt ?? 0;

    public static bool IsInDebugMode() => IsOn("debug_mode");

    public static bool IsBoggleModeEnabled() => IsOn("boggle_mode");

    public static bool IsJackpotModeEnabled() => IsOn("jackpot_mode");

    public static bool IsTeamChallengeEnable() => IsOn("team_challenge", whenAbsent: true);

    public static bool IsCrownModeEnabled() => IsOn("crown_mode");

    public static bool IsMiniGameEnable() => IsOn("minigame_mode");

    public static bool IsCrossEnable() => IsOn("cross_mode");

    public static bool IsLittleMissonEnable() => IsOn("mission_mode");

    private static bool IsOn(string key, bool whenAbsent = false) => GetTrigger(key) is { } node ? node.AsInt == 1 : whenAbsent;
}
