/*
 * Decides from remote settings, stored times and level numbers when an interstitial or a
 * level-clear video is offered, and what that video pays. ShouldShowInterstialAd joins the time
 * test to the level test of ShouldLoadInterstialAd, and the time test depends on
 * RecordInterstialShowTime being called for each show. The launch facts and the round counter live
 * in one State, whose constructor writes the launch keys on first use, so reads of them go through
 * Shared or Init.
 */
namespace Homeward.Game.Analytics.Policy;

/// <summary>The policy on when ads are offered and what rewards are worth.</summary>
public static partial class UserStrategy
{
    public const string LAST_SHOW_INTERSTIAL_TIME = "last_show_interstial_time";
    public const string KEY_LAST_IAP_GUIDE_SHOW_LEVEL = "last_iap_guide_show_level";

    internal const string FirstLaunchKey = "us_first_launch";
    internal const string FirstLaunchTimeKey = "us_first_launch_time";

    private const string LevelClearDigitsKey = "levelAdd";
    private const int FirstLevelClearAdLevel = 10;
    private const int LevelClearReward = 30;
    /// <summary>
    /// GetLevelClearRewardCount draws afresh on each call while the balance is below
    /// GenerousBelowCoins, so a caller that both shows and pays the amount has to keep the result
    /// of a single call.
    /// </summary>
    private const int GenerousLevelClearReward = 90;
    private const int GenerousBelowCoins = 100;
    private const int GenerousChancesInTen = 3;

    /// <summary>True throughout the first run after installation.</summary>
    public static bool IsFirstLaunch => Shared.IsFirstLaunch;

    /// <summary>The games started since the last interstitial.</summary>
    public static int PlayRoundCount => Shared.PlayRoundCount;

    private static State Shared => Scope.Get<State>();

    /// <summary>Notes the first launch, as any other use of the launch facts does.</summary>
    public static void Init() => _ = Shared;

    public static DateTime GetFirstLaunchTime()
    {
        // Creating State stores the launch time if it is missing, so the read below finds a value
        // even on the first run.
        Init();
        return KVStorage.GetDateTime(FirstLaunchTimeKey);
    }

    /// <summary>
    /// An interval setting of zero or less switches the time test off and leaves the level alone to
    /// decide.
    /// </summary>
    public static bool ShouldShowInterstialAd(int level) =>
        (ConfigController.GetInterstialIntervalEnable() <= 0 || IsOverInterstialInterval()) && ShouldLoadInterstialAd(level);

    /// <summary>
    /// The comparison is strict: a gap exactly as long as the configured interval is still too
    /// short.
    /// </summary>
    public static bool IsOverInterstialInterval() =>
        ConfigController.GetInterstialInterval() < TimeUtil.GetCurrentUnixTimeStamp() - KVStorage.GetLong(LAST_SHOW_INTERSTIAL_TIME);

    public static bool ShouldLoadInterstialAd(int level) => ShouldShowInterstialAdByLevel(level, GetInterstialTimesMultiple());

    /// <summary>
    /// Without a remote trigger the built-in rows apply, all with 120 as their times.
    /// </summary>
    public static List<AdMultipleInfo> GetInterstialTimesMultiple() =>
        ConfigController.GetTrigger(ConfigController.InterstitialKey) is { } config
            ? [.. config["multiple"].Items.Where(row => row.Exists).Select(ParseMultiple)]
            : [new(20, 120), new(60, 120), new(100, 120), new(20000, 120)];

    public static bool ShouldShowInterstialAdByLevel(int level, IEnumerable<AdMultipleInfo>? table)
    {
        // The row with the lowest level that is not below the given one decides. With the built-in
        // rows, level 60 takes the row for 60 and fails, as 60 % 120 is 60, while level 240 takes
        // the row for 20000 and passes.
        var times = table?.OrderBy(row => row.level).FirstOrDefault(row => row.level >= level).times ?? 0;
        // A null table gives 0 here, which means no ad and also keeps the modulus from dividing by
        // zero.
        return times != 0 && level % times == 0;
    }

    public static void RecordInterstialShowTime()
    {
        KVStorage.SetLong(LAST_SHOW_INTERSTIAL_TIME, TimeUtil.GetCurrentUnixTimeStamp());
        KVStorage.Flush();
    }

    /// <summary>
    /// The count is held in memory only, so it starts at zero again with a new State.
    /// </summary>
    public static void StartNewRound() => Shared.PlayRoundCount++;

    public static void ResetNewRound() => Shared.PlayRoundCount = 0;

    public static int GetNewRound() => PlayRoundCount;

    /// <summary>Whether the level-complete screen offers a rewarded video, which goes by the level's last digit.</summary>
    public static bool ShouldShowLevelClearAd(int level) =>
        level >= FirstLevelClearAdLevel && (IsControlByServer() ? ShouldShowLevelRewardAdByServer(level) : level % 10 is 2 or 4 or 7 or 9);

    /// <summary>
    /// The mere presence of the trigger replaces the built-in digits, so an empty list offers no
    /// video at all.
    /// </summary>
    public static bool IsControlByServer() => ConfigController.GetTrigger(LevelClearDigitsKey) is not null;

    /// <summary>
    /// With the digits 3 and 8, levels 13 and 28 match; entries that are not numbers are skipped.
    /// </summary>
    public static bool ShouldShowLevelRewardAdByServer(int level) =>
        ConfigController.GetTrigger(LevelClearDigitsKey)?.Items.Any(digit => digit.IsNumber && digit.AsInt == level % 10) ?? false;

    /// <summary>The coins for the level-clear video; now and then more for a player who has few.</summary>
    public static int GetLevelClearRewardCount() =>
        AccountRecord.Instance.Bills < GenerousBelowCoins && Chance.Range(0, 10) < GenerousChancesInTen
            ? GenerousLevelClearReward
            : LevelClearReward;

    public static void RecordLastIAPGuideShowLevel(int level)
    {
        CPlayerPrefs.SetInt(KEY_LAST_IAP_GUIDE_SHOW_LEVEL, level);
        CPlayerPrefs.Save();
    }

    public static int GetLastIAPGuideShowLevel() => CPlayerPrefs.GetInt(KEY_LAST_IAP_GUIDE_SHOW_LEVEL);

    private static AdMultipleInfo ParseMultiple(JsonTree row) => new(row["level"].AsInt, row["times"].AsInt);

    private sealed class State
    {
        public State()
        {
            if (KVStorage.HasKey(FirstLaunchKey))
            {
                IsFirstLaunch = KVStorage.GetBool(FirstLaunchKey, false);
                return;
            }

            // The stored flag turns false at once while the property stays true, so this run still
            // counts as the first and the next one does not.
            IsFirstLaunch = true;
            KVStorage.SetBool(FirstLaunchKey, false);
            KVStorage.SetDateTime(FirstLaunchTimeKey, Clock.Now);
        }

        public bool IsFirstLaunch { get; }

        public int PlayRoundCount { get; set; }
    }
}
