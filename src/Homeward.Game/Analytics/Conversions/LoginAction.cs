/*
 * Counts logins and the days on which they fall, using server time. DoAction must compare with the
 * previous login time before RecordLoginTime overwrites it, or no new day would be seen.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>The stored counters of logins.</summary>
public static class LoginAction
{
    public const string KEY_LAST_LOGIN_TIME = "last_login_time";
    public const string KEY_LOGIN_DAYS = "login_days";
    public const string KEY_LOGIN_COUNT = "login_count";

    public static void DoAction()
    {
        // A gap of several days still adds only one, so this counts days with a login and not days
        // passed.
        if (TimeUtil.CalculateDays(SyncData.ServerTime, GetLoginTime()) > 0)
            RecordLoginDays();

        RecordLoginCount();
        RecordLoginTime();
    }

    public static DateTime GetLoginTime() => KVStorage.GetDateTime(KEY_LAST_LOGIN_TIME);

    /// <summary>
    /// The default of 1 makes the first day count before anything is stored.
    /// </summary>
    public static int GetLoginDays() => KVStorage.GetInt(KEY_LOGIN_DAYS, 1);

    public static int GetLoginCount() => BaseAction.GetActionCount(KEY_LOGIN_COUNT);

    public static void RecordLoginDays() => KVStorage.Save(KEY_LOGIN_DAYS, GetLoginDays() + 1);

    public static void RecordLoginCount() => BaseAction.RecordActionCount(KEY_LOGIN_COUNT);

    public static void RecordLoginTime()
    {
        KVStorage.SetDateTime(KEY_LAST_LOGIN_TIME, SyncData.ServerTime);
        KVStorage.Flush();
    }
}
