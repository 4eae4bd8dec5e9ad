using System.Globalization;

namespace Homeward.Game.Core.Timing;

/// <summary>Conversions between Unix seconds and dates on the device's clock and zone, and duration texts.</summary>
public static class TimeUtil
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>The week turns at the same moment for all players: Sunday 00:00 at UTC-8.</summary>
    private const int WeekClockOffset = -8 * SecondsPerHour;

    private static TimeZoneInfo Zone => Clock.Device.LocalTimeZone;

    public static long GetCurrentUnixTimeStamp() => Clock.Device.GetUtcNow().ToUnixTimeSeconds();

    public static long GetCurentUnixTimeStamp() => GetCurrentUnixTimeStamp();

    /// <summary>A date that is not marked as UTC is taken as local.</summary>
    public static long ConverToUnixTimestamp(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));
        return (long)(date - DateTime.UnixEpoch - offset).TotalSeconds;
    }

    public static DateTime UnixTimeStampToDateTime(double t) => TimeZoneInfo.ConvertTimeFromUtc(UnixTimeStampToDateTimeUTC(t), Zone);

    public static DateTime UnixTimeStampToDateTimeUTC(double t) => DateTime.UnixEpoch.AddSeconds(t);

    /// <summary>Despite its name, the hours component of the span (-23 to 23). The daily bonus counts on that.</summary>
    public static int CalculateDays(DateTime end, DateTime start) => (end - start).Hours;

    public static int GetCurrentWeekOfYear() => GetCurrentWeekOfYear(GetCurrentUnixTimeStamp());

    /// <summary>Weeks start on Sunday, and week 1 holds January 1.</summary>
    public static int GetCurrentWeekOfYear(long t) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(UnixTimeStampToDateTime(t), CalendarWeekRule.FirstDay, DayOfWeek.Sunday);

    public static bool IsSameWeek(double t1, double t2) => SundayOf(t1) == SundayOf(t2);

    public static bool IsSameDay(double t1, double t2) => UnixTimeStampToDateTime(t1).Date == UnixTimeStampToDateTime(t2).Date;

    /// <summary>Whether <paramref name="t1"/> falls on a later local date; times of day are ignored.</summary>
    public static bool IsLater(double t1, double t2) => UnixTimeStampToDateTime(t1).Date > UnixTimeStampToDateTime(t2).Date;

    public static string TimeFormatInMinSec(int timeLeft)
    {
        int minutes = (int)Math.Floor((double)timeLeft / SecondsPerMinute);
        return Invariant($"{minutes:00}:{timeLeft - minutes * SecondsPerMinute:00}");
    }

    public static string TimeFormatInHrsMinSec(int seconds) =>
        Invariant($"{TimeFormatInHrsMin(seconds)}:{seconds % SecondsPerMinute:00}");

    public static string TimeFormatInHrsMin(int seconds) =>
        Invariant($"{seconds / SecondsPerHour:00}:{seconds % SecondsPerHour / SecondsPerMinute:00}");

    public static int SecondsToTomorrow() => Seconds(ConverToUnixTimestamp(Clock.Now.Date.AddDays(1)) - GetCurrentUnixTimeStamp());

    /// <summary>
    /// A span between two Unix times as the int that countdowns and texts take. A time stored under a clock that was set far
    /// ahead or back can lie further off than an int holds, and is kept at the limit rather than turned round.
    /// </summary>
    public static int Seconds(long span) => (int)Math.Clamp(span, int.MinValue, int.MaxValue);

    private static DateTime SundayOf(double t)
    {
        var date = UnixTimeStampToDateTimeUTC(t + WeekClockOffset).Date;
        return date.AddDays(-(int)date.DayOfWeek);
    }
}
