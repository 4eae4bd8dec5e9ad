namespace Homeward.Game.Rewards.Chests;

/// <summary>The three reports that every step of a level chest or quest chest makes.</summary>
internal static class ChestReport
{
    public static void Send(string behaviour, string category, string action)
    {
        FirebaseAnalyticsUtil.RecordUserBehavior(behaviour);
        Reg.PlatformAPI.ReportEvent(category, action, AccountRecord.GetHomeClickInfo());
        RemoteAnalytics.LogChestClick();
    }
}
