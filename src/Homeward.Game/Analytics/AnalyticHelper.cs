/*
 * Builds the label strings that describe the player's state and passes them to the platform's
 * reporting calls. Labels are put together from the account, the user data and stored counters at
 * the moment of the call. Fields have no names and are told apart by position alone, so adding,
 * removing or reordering one changes what a reader of the reports must expect.
 */
using System.Text.Json.Nodes;

namespace Homeward.Game.Analytics;

/// <summary>The labels that features share, and the level, reward and login reports.</summary>
public static class AnalyticHelper
{
    /// <summary>The preference that counts the free-hint videos started.</summary>
    public const string FreeHintVideoCountKey = "frhtvcnt";

    /// <summary>
    /// Has to match the key under which the count is stored.
    /// </summary>
    private const string VideoChestCountKey = "vdchscnt";

    private static AccountRecord Account => AccountRecord.Instance;

    public static void ReportEvent(string category, object? action, object? label) => Reg.PlatformAPI.ReportEvent(category, action, label);

    /// <summary>
    /// The event name goes out as the category and the level as the action, padded to four digits:
    /// level 42 gives "L0_0042".
    /// </summary>
    public static void ReportLevelEvent(string eventName) =>
        ReportEvent(eventName, Invariant($"L0_{Account.LevelOrder:0000}"), GetBasicLabel());

    /// <summary>Level order, coins, stars and the three booster counts.</summary>
    public static string GetBasicLabel() => AnalyticLabel.Join(Account.LevelOrder, Account.Bills, Account.Stars, AnalyticLabel.Boosters());

    /// <summary>JSON with the basic label, and with one more member when neither its key nor its value is empty.</summary>
    public static string GetAccountInfo(string? key = null, string? value = null)
    {
        var info = new JsonObject { ["info"] = GetBasicLabel() };
        // A key of "info" would replace the basic label.
        if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value))
            info[key] = value;
        return info.ToJsonString();
    }

    public static void LogTrappedReward(string action, int rewardHint, int rewardCoins) =>
        Reg.PlatformAPI.ReportRealTimeEvent("rwd_trp", action, GetTrappedRewardLabel(rewardHint, rewardCoins));

    public static void LogGuestLogin(string status) => Reg.PlatformAPI.ReportRealTimeEvent("login_guest", status, "");

    public static void LogAdChestTest(string action) => Reg.PlatformAPI.ReportRealTimeEvent("vd_ad_chest", action, GetAdChestTestLabel());

    public static string GetTrappedRewardLabel(int hints, int coins)
    {
        var model = GameMaster.userData;
        // Nested joins flatten into the same "@" list: the video counts take two places, boosters
        // and prop counts three each, making 15 fields.
        return AnalyticLabel.Join(
            Account.LevelOrder, hints, coins, model.GetCurrentLevelDifficultyBase(0), VideoCounts(), Account.Bills,
            AnalyticLabel.Boosters(), model.PropUsedCount, model.VideoAdViewCount, PropCounts(model));
    }

    /// <summary>
    /// 13 fields in an order of their own, with stars after the video counts, so it can't be read
    /// like the trapped-reward label.
    /// </summary>
    public static string GetAdChestTestLabel() => AnalyticLabel.Join(
        Account.LevelOrder, Reg.PlatformAPI.GetAdChestTestType(), Account.Bills, VideoCounts(), Account.Stars,
        AnalyticLabel.Boosters(), GameMaster.userData.PropUsedCount, PropCounts(GameMaster.userData));

    private static string VideoCounts() =>
        AnalyticLabel.Join(CPlayerPrefs.GetInt(FreeHintVideoCountKey), CPlayerPrefs.GetInt(VideoChestCountKey));

    private static string PropCounts(UserData model) =>
        AnalyticLabel.Join(model.HintUsedCount, model.BombUsedCount, model.BigHintUsedCount);
}
