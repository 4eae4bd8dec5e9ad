/*
 * Shapes analytics events and passes them to the platform through SendEvent. Behaviour events
 * carry the account information; level and move events go through SendWithLabel, which adds the
 * level and coins as "info" and an optional detail as "ext".
 */
using System.Text.Json.Nodes;

namespace Homeward.Game.Analytics;

/// <summary>Sends named events with JSON parameters, above all the user-behaviour events that nearly every screen raises.</summary>
public static class FirebaseAnalyticsUtil
{
    public static void SendEvent(string eventName, string? json) => Reg.PlatformAPI.ReportEventByFireBase(eventName, json);

    public static void RecordUserBehavior(string eventName, string? key = null, string? value = null) =>
        SendEvent(eventName, AnalyticHelper.GetAccountInfo(key, value));

    /// <summary>The level and the coins; for either, 0 or less stands for the player's own.</summary>
    public static string GetLabelInfo(int level = 0, int realTotalCoins = 0) => AnalyticLabel.Join(
        level > 0 ? level : AccountRecord.Instance.LevelOrder,
        realTotalCoins > 0 ? realTotalCoins : AccountRecord.Instance.Bills);

    /// <summary>
    /// A reward of 0 or less leaves the detail out of the event altogether.
    /// </summary>
    public static void RecordLevelUp(string eventName, int level, int rewardCoin) =>
        SendWithLabel(eventName, level, rewardCoin > 0 ? Invariant($"{rewardCoin}") : null);

    public static void RecordRefresh(string ext) => SendWithLabel("refresh", level: 0, ext);

    public static void RecordRotate(string ext) => SendWithLabel("rotate", level: 0, ext);

    public static void RecordUndo(string ext) => SendWithLabel("undo", level: 0, ext);

    public static void RecordLevelFail(string eventName, int level, float currentProgress, int rewardCoin, bool isShowAdButton)
    {
        // The switch is tested before the label is built, so a disabled log costs no formatting.
        // Only this event consults it here.
        if (!Reg.PlatformAPI.IsUserBehaviorLogEnable())
            return;

        // Progress is a fraction: 0.456 becomes 46. MathF.Round takes exact halves to the even
        // number, so 12.5 becomes 12.
        var percent = (int)MathF.Round(currentProgress * 100);
        // The level is padded to four digits and written twice, so level 7 gives L0007_0007.
        SendWithLabel(eventName, level, AnalyticLabel.Join(Invariant($"L{level:0000}_{level:0000}"), percent, rewardCoin, isShowAdButton));
    }

    /// <summary>Does nothing: the shop reports its purchases itself.</summary>
    public static void LogPurchase(string eventName, int gemsBuy, string? from, string? additional)
    {
    }

    private static void SendWithLabel(string eventName, int level, string? ext)
    {
        // A level of 0, as the refresh, rotate and undo events pass, becomes the player's own
        // level in GetLabelInfo. The coins are the player's own in every case.
        var parameters = new JsonObject { ["info"] = GetLabelInfo(level) };
        if (ext is not null)
            parameters["ext"] = ext;
        SendEvent(eventName, parameters.ToJsonString());
    }
}
