namespace Homeward.Game.Social.Teams;

/// <summary>The analytics of the team screens: an event of their category, with a user-behaviour event where one goes with it.</summary>
internal static class TeamReport
{
    private const string Category = "team_page";

    public static void RealTime(string action, string label = "", string? behaviour = null)
    {
        Reg.PlatformAPI.ReportRealTimeEvent(Category, action, label);
        if (behaviour is not null)
            FirebaseAnalyticsUtil.RecordUserBehavior(behaviour);
    }

    public static void Plain(string action, string label, string behaviour)
    {
        Reg.PlatformAPI.ReportEvent(Category, action, label);
        FirebaseAnalyticsUtil.RecordUserBehavior(behaviour);
    }
}
