/*
 * Keeps two video counters, raised by one through BaseAction, and a running sum of ad revenue.
 * EvalUtil writes them, and ActionType reads them back for the rules.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>The stored counters of rewarded videos and of what ads have earned.</summary>
public static class AdAction
{
    public const string KEY_LTV_AD = "ltv_advl";
    public const string KEY_REWARD_VIDEO_IMPRESSION = "rwd_vd_imp";
    public const string KEY_REWARD_VIDEO_CLICK = "rwd_vd_clk";

    public static void OnRdAdShow() => RecordCnt(KEY_REWARD_VIDEO_IMPRESSION);

    public static void OnRdAdClick() => RecordCnt(KEY_REWARD_VIDEO_CLICK);

    public static void OnLtvAd(float value) => RecordLtvAdValue(value);

    public static void RecordCnt(string key) => BaseAction.RecordActionCount(key);

    /// <summary>
    /// Adds to the stored sum and does not replace it: 0.02 after 0.10 leaves 0.12, up to float
    /// rounding.
    /// </summary>
    public static void RecordLtvAdValue(float value) => KVStorage.Save(KEY_LTV_AD, GetLtvAdValue() + value);

    public static int GetCnt(string key) => BaseAction.GetActionCount(key);

    public static float GetLtvAdValue() => KVStorage.GetFloat(KEY_LTV_AD, 0);
}
