/*
 * Answers the game's calls on its activity class with desktop substitutes. DesktopPlatform.Install
 * runs Install before the game starts, and handlers are registered under the names that the game
 * calls. The time and the gift code verdict come back as messages to the AppRoot object, not as
 * return values.
 */
using System.Globalization;
using Homeward.Platform.Sheets;

namespace Homeward.Platform.Bridge;

/// <summary>The activity's own operations: the time, scrambling, toasts, and notices in place of the links to other apps.</summary>
internal static class ActivityService
{
    private const string AppRoot = "GameMaster";

    public static void Install(DesktopPlatform platform)
    {
        platform.Activity
            .Define("syncTimestamp", SendTime)
            .Define("EUD", Scrambler.Unscramble)
            .Define("EUDD", Scrambler.Scramble)
            .Define("showToast", SystemToast.Show)
            .Define("shareApp", () => SystemToast.Show("Sharing isn't available on this computer."))
            .Define("sendFeedback", () => SystemToast.Show("Feedback can't be sent from this computer."))
            .Define("rateUs", () => SystemToast.Show("Thank you! There is no store page to open on this computer."));
        platform.AdBridge.Define("logMsg", (string message) => Log.Info(message));
        DefineWhatADesktopLacks(platform.Activity);
    }

    private static void DefineWhatADesktopLacks(NativeClass activity)
    {
        // Defined with empty bodies, so that these calls find a method and simply do nothing.
        foreach (var method in new[] { "hideAndroidSplash", "performHapticFeedback", "showBanner", "hideBanner" })
            activity.Define(method, () => { });

        activity
            .Define("getUserKeyword", () => "")
            .Define("verifyGiftCode", (string _) => App.Current.SendMessage(AppRoot, "OnGiftCodeVerificationError", "unsupported"));
    }

    /// <summary>
    /// Sends whole Unix seconds in culture-independent digits: a clock 90.7 seconds past the epoch
    /// sends "90".
    /// </summary>
    private static void SendTime() => App.Current.SendMessage(
        AppRoot, "OnTimestampSynced", Clock.Device.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
}
