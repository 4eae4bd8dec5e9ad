/*
 * Sends the limited offer's analytics events, each as a category for the dialog or the floating
 * button plus an action; a click on the button goes out as "iap_float" and "click".
 */
namespace Homeward.Game.Rewards.Offers;

/// <summary>What is reported about the limited offer.</summary>
public static class IapEvent
{
    private const string Guide = "iap_guide";
    private const string Float = "iap_float";

    public static void LogGuideDialogShow() => Report(Guide, "show");

    public static void LogGuidePurchase() => Report(Guide, "purchase");

    public static void LogGuideDialogClose() => Report(Guide, "close");

    public static void LogGuidePurchaseSuccesss() => Report(Guide, "purchase_success");

    public static void LogFloatShow() => Report(Float, "show");

    public static void LogFloatClick() => Report(Float, "click");

    private static void Report(string category, string action)
    {
        var account = AccountRecord.Instance;
        // The account is read at the moment of reporting, so the label reflects the balance and
        // level at that time, not when the offer was opened.
        var label = AnalyticLabel.Join(account.LevelOrder, account.Bills, account.Stars, AnalyticLabel.Boosters());
        Reg.PlatformAPI.ReportRealTimeEvent(category, action, label);
    }
}
