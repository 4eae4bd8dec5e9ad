/*
 * Compares a milestone's value, passed in or counted in storage by Count, with a threshold for
 * each channel. The platform's app event also needs its remote switch to be on; the Firebase event
 * does not. Whichever is sent sets a latch named after its prefix and threshold, and that latch
 * blocks repeats. The calls that end in TriggerAction bypass thresholds and latches and go
 * straight to EvalUtil.
 */
using System.Globalization;

namespace Homeward.Game.Analytics;

/// <summary>Turns milestones into conversion events, each sent once for each value that its remote threshold has had.</summary>
public static partial class RemoteAnalytics
{
    /// <summary>
    /// A stored 5000 still passes the test in Count, so the last count reported is 5001 and a
    /// higher threshold is never reached by counting.
    /// </summary>
    private const int MaxCount = 5000;

    public static void OnLevelFinish(int level)
    {
        // Low and high share a prefix, so the threshold alone tells their latches apart, as in
        // fb_lf_75 and fb_lf_300. A level beyond the threshold qualifies too, so skipping the
        // exact one loses nothing.
        SendAppEvent(level, GetFBLowLevelValue(), "fb_lf", IsLowLevelLogEnable, AppEventConstants.EVENT_LOW_LEVEL_FINISH);
        SendAppEvent(level, GetFBHighLevelValue(), "fb_lf", IsHighLevelLogEnable, AppEventConstants.EVENT_HIGH_LEVEL_FINISH);
        SendThresholdEvent(level, GetAdWordsLowLevelValue(), "adw_lf", "level_finish_");
        SendThresholdEvent(level, GetAdWordsHighLevelValue(), "adw_lf", "level_finish_");
    }

    public static void LogVideoAdShow() => Count("free_coins_video_cnt", count =>
    {
        SendAppEvent(count, GetFBVideoAdValue(), "fb_vas", IsVideoAdLogEnable, AppEventConstants.EVENT_FREE_COINS_VIDEO);
        SendThresholdEvent(count, GetAdWordsVideoAdValue(), "adw_vas", "free_coin_video_");
    });

    public static void LogChestClick() => Count("chest_click_cnt", count =>
    {
        SendAppEvent(count, GetFBChestClickValue(), "fb_ccv", IsChestClickLogEnable, AppEventConstants.EVENT_CLICK_CHEST);
        SendThresholdEvent(count, GetAdWordsChestClickValue(), "adw_ccv", "reward_chest_click_");
    });

    public static void LogOpenShop(string? source)
    {
        // Reported on every opening with the current balance; only the threshold event below is
        // limited to one.
        Reg.PlatformAPI.ReportEvent("shop_open", source, AccountRecord.Instance.Bills);
        Count("open_shop_cnt", count => SendThresholdEvent(count, GetAdWordsOpenShopValue(), "adw_ostk", "shop_open_"));
    }

    public static void LogMissionFinish() => Count("mission_finish_cnt", count =>
    {
        SendAppEvent(count, GetFBMissionFinishValue(), "fb_mfv", IsMissionFinishLogEnable, AppEventConstants.EVENT_MISSION_FINISH);
        SendThresholdEvent(count, GetAdWordsMissionFinishValue(), "adw_mfv", "daily_quest_finish_");
    });

    public static void LogCrownFinish(int collectStars)
    {
        SendAppEvent(collectStars, GetFBCrownFinishValue(), "fb_cfv", IsCrownFinishLogEnable, AppEventConstants.EVENT_CROWN_FINISH);
        SendThresholdEvent(collectStars, GetAdWordsCrownFinishValue(), "adw_cfv", "crown_quest_finish_");
    }

    public static void LogFBLogin()
    {
        // Value and threshold are equal, so only the latch and the switch decide.
        SendAppEvent(value: 1, threshold: 1, "fb_loginFB", IsFbLoginLogEnable, AppEventConstants.EVENT_FB_LOGIN);
        SendOnce(GetRecordLog("adw_loginFB", "1"), "login_with_fb");
    }

    /// <summary>Does nothing: rating the game is no conversion.</summary>
    public static void LogRateUs()
    {
    }

    public static void OnPlayLevel() => TriggerAction(ActionType.ACTION_PLAY_LEVEL_COUNT);

    public static void LogChallenge() => TriggerAction(ActionType.ACTION_CHALLENGE_COUNT);

    public static void LogLoginCount() => TriggerAction(ActionType.ACTION_LOGIN);

    public static void LogConsumeCoin(int count) => TriggerAction(ActionType.ACTION_COIN_SPEND, count);

    public static void TriggerAction(int actionId, int value = 0) => EvalUtil.TriggerAction(actionId, value);

    public static string GetRecordLog(string key1, string key2) => $"{key1}_{key2}";

    public static bool IsRecordLog(string key) => Latch.IsSet(key);

    public static void SetRecordLog(string key) => Latch.Set(key);

    /// <summary>
    /// The report runs before the new count is stored, so it must use its argument and not read the
    /// key again. If it throws, the count stays as it was.
    /// </summary>
    private static void Count(string key, Action<int> report)
    {
        var count = KVStorage.GetInt(key);
        if (count > MaxCount)
            return;

        report(count + 1);
        KVStorage.Save(key, count + 1);
    }

    private static void SendAppEvent(int value, int threshold, string latchPrefix, Func<bool> isEnabled, string eventName)
    {
        // The invariant culture keeps the latch name the same whatever the device's language.
        var latch = GetRecordLog(latchPrefix, threshold.ToString(CultureInfo.InvariantCulture));
        if (IsRecordLog(latch))
            return;

        var isOn = isEnabled();
        // Neither a low value nor a closed switch sets the latch, so a later call can still send
        // the event once both allow it.
        if (value < threshold || !isOn)
            return;

        Reg.PlatformAPI.RecordFbAppEvent(eventName);
        SetRecordLog(latch);
    }

    private static void SendThresholdEvent(int value, int threshold, string latchPrefix, string eventPrefix)
    {
        // The threshold ends both names: 75 gives the latch adw_lf_75 and the event
        // level_finish_75.
        var suffix = threshold.ToString(CultureInfo.InvariantCulture);
        SendOnce(GetRecordLog(latchPrefix, suffix), eventPrefix + suffix, isDue: value >= threshold);
    }

    private static void SendOnce(string latch, string eventName, bool isDue = true)
    {
        if (IsRecordLog(latch) || !isDue)
            return;

        // Sending comes before latching, so an exception here leaves the event due for the next
        // call.
        FirebaseAnalyticsUtil.SendEvent(eventName, AnalyticHelper.GetAccountInfo());
        SetRecordLog(latch);
    }
}
