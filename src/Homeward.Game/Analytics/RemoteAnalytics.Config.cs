/*
 * Asks the platform for each threshold and switch at the moment of the call and caches nothing
 * here, so a changed remote value counts from the next report on. The number getters go through
 * Threshold with a fallback, the switches through IsOn without one. RemoteAnalytics builds each
 * threshold into the name of a latch, so a new value can send its event again.
 */
namespace Homeward.Game.Analytics;

// The remote thresholds of each milestone, one for each channel, and the switch of its app event.
partial class RemoteAnalytics
{
    public static int GetFBLowLevelValue() => Threshold("evt_fb_lfx", 75);
    public static int GetAdWordsLowLevelValue() => Threshold("evt_aw_lfx", 75);
    public static bool IsLowLevelLogEnable() => IsOn("evt_fb_lfx_on");

    public static int GetFBMidLevelValue() => Threshold("evt_fb_lfy", 150);
    public static int GetAdWordsMidLevelValue() => Threshold("evt_aw_lfy", 150);
    public static bool IsMidLevelLogEnable() => IsOn("evt_fb_lfy_on");

    public static int GetFBHighLevelValue() => Threshold("evt_fb_lfz", 300);
    public static int GetAdWordsHighLevelValue() => Threshold("evt_aw_lfz", 300);
    public static bool IsHighLevelLogEnable() => IsOn("evt_fb_lfz_on");

    /// <summary>
    /// Compared with a running count of shows: at 14, the fourteenth is the first to qualify.
    /// </summary>
    public static int GetFBVideoAdValue() => Threshold("evt_fb_cvi", 14);
    public static int GetAdWordsVideoAdValue() => Threshold("evt_aw_cvi", 14);
    public static bool IsVideoAdLogEnable() => IsOn("evt_fb_cvi_on");

    public static int GetFBChestClickValue() => Threshold("evt_fb_rcc", 2);
    public static int GetAdWordsChestClickValue() => Threshold("evt_aw_rcc", 2);
    public static bool IsChestClickLogEnable() => IsOn("evt_fb_rcc_on");

    /// <summary>
    /// At 1, the first finished mission already qualifies.
    /// </summary>
    public static int GetFBMissionFinishValue() => Threshold("evt_fb_dqf", 1);
    public static int GetAdWordsMissionFinishValue() => Threshold("evt_aw_dqf", 1);
    public static bool IsMissionFinishLogEnable() => IsOn("evt_fb_dqf_on");

    /// <summary>
    /// Compared with the stars passed to LogCrownFinish, not with a counter stored here.
    /// </summary>
    public static int GetFBCrownFinishValue() => Threshold("evt_fb_cqf", 40);
    public static int GetAdWordsCrownFinishValue() => Threshold("evt_aw_cqf", 40);
    public static bool IsCrownFinishLogEnable() => IsOn("evt_fb_cqf_on");

    public static int GetAdWordsOpenShopValue() => Threshold("evt_aw_spo", 2);

    /// <summary>
    /// LogFBLogin pairs this switch with a fixed threshold of 1, so it needs no remote number.
    /// </summary>
    public static bool IsFbLoginLogEnable() => IsOn("evt_fb_fbl_on");
    public static bool IsLevelFinishLogEnable() => IsOn("evt_fb_lfc_on");
    public static bool IsHomeStartLogEnable() => IsOn("evt_fb_hsi_on");

    private static int Threshold(string key, int defaultValue) => Reg.PlatformAPI.GetValueByRemoteKey(key, defaultValue);

    private static bool IsOn(string key) => Reg.PlatformAPI.IsFucEnableByRemoteKey(key);
}
