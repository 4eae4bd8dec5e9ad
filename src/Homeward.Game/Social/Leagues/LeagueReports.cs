/*
 * Sends each click to two places, the platform's event report and Firebase, where Chosen(3)
 * arrives as click_rank_chooseLeague3.
 */
namespace Homeward.Game.Social.Leagues;

/// <summary>The analytics of browsing the leagues.</summary>
internal static class LeagueReports
{
    public static void PickerOpened() => Click("chooseLeagueBtn");

    public static void Chosen(int league) => Click("chooseLeague" + Digits.Of(league));

    private static void Click(string button)
    {
        Reg.PlatformAPI.ReportEvent("rank", "click", button);
        FirebaseAnalyticsUtil.RecordUserBehavior("click_rank_" + button);
    }
}
