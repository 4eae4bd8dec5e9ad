/*
 * Keeps the notification switch in the preferences, and answers the other calls with false or by
 * doing nothing, so the game can make them as usual.
 */
namespace Homeward.Platform.Bridge;

/// <summary>A desktop copy sends no notifications: it remembers the switch, and drops what it is told for composing them.</summary>
internal static class Notifications
{
    /// <summary>
    /// Only 1 reads as on. A missing entry also does, through the default of 1; another stored
    /// number reads as off.
    /// </summary>
    private const string SwitchKey = "platform_notifications_on";

    public static void Install(DesktopPlatform platform)
    {
        // Declared with no methods here.
        platform.Class("notification.NotificationUtil");
        platform.Class("notification.UserNotificationManager")
            .Define("isNotificationOn", () => Preferences.GetInt(SwitchKey, 1) == 1)
            .Define("setIsNotificationOn", (int on) => Preferences.SetInt(SwitchKey, on))
            .Define("isFromNotification", () => false)
            .Define("recordCurrentStatus", (int _, int _, int _) => { })
            .Define("recordMaxPassedLevel", (int _) => { })
            .Define("recordMissionProgress", (int _, int _, int _) => { })
            .Define("recordMissionFuncEnable", (int _) => { });
        platform.Activity
            .Define("isFromDailyChallengeNotify", () => false)
            .Define("isFromMissionNotify", () => false);
    }
}
