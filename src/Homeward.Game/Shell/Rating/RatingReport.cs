/*
 * Sends the rating dialogs' events. Event reaches the platform alone, while the named methods go
 * through Click, which also records a Firebase behaviour.
 */
namespace Homeward.Game.Shell.Rating;

/// <summary>The analytics that the two rating dialogs share.</summary>
internal static class RatingReport
{
    /// <summary>
    /// The action is an object because RateUsDialog passes the star count as a number as well as
    /// names.
    /// </summary>
    public static void Event(object action, string label = "") => Reg.PlatformAPI.ReportEvent("rate_dialog", action, label);

    public static void Submitted(string label = "") => Click("submit", label, "Rate_us_submit");

    public static void Declined() => Click("thanks", "", "Rate_us_no_thxs");

    public static void Closed(string action, string label = "") => Click(action, label, "Rate_us_close");

    private static void Click(string action, string label, string behaviour)
    {
        Event(action, label);
        FirebaseAnalyticsUtil.RecordUserBehavior(behaviour);
    }
}
