using System.Globalization;

namespace Homeward.Game.Services;

/// <summary>The server clock: the platform's time plus a stopwatch, so that changing the device's clock gains a player nothing.</summary>
public sealed class SyncData : MonoSingleton<SyncData>
{
    /// <summary>The server's time in the device's zone; the device's own time until the platform has answered.</summary>
    public static DateTime ServerTime => SyncedSeconds() is { } seconds
        ? TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Clock.Device.LocalTimeZone).DateTime
        : Clock.Now;

    // Dates end with the year 9999. An answer later than a year before that is no time at all: the count from it, shown in any
    // zone, must still be a date.
    private static readonly long LatestSeconds = DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeSeconds();

    private static State Shared => Scope.Get<State>();

    /// <summary>The server's time in Unix seconds.</summary>
    public static long GetServerTimestamp() => SyncedSeconds() ?? TimeUtil.GetCurrentUnixTimeStamp();

    public void SyncServerTime()
    {
        Reg.PlatformAPI.PrintLog("SyncServerTime");
        Reg.PlatformAPI.SyncTime();
    }

    /// <summary>Takes the platform's answer, Unix seconds in decimal. Any other text is ignored.</summary>
    public void OnTimestampSynced(string timestamp) => SaveTimestampAndWatch(timestamp);

    public void SaveTimestampAndWatch(string timestamp)
    {
        if (!long.TryParse(timestamp, CultureInfo.InvariantCulture, out var seconds) || seconds > LatestSeconds)
            return;

        Log.Info(Invariant($"On server time synced: {seconds},True"));
        Shared.SyncedTimestamp = seconds;
        StartTimeWatch();
    }

    public void StartTimeWatch() => Shared.WatchStart = Clock.Device.GetTimestamp();

    /// <summary>Does nothing: the app root repeats the login.</summary>
    public void AutoLoginIfNeeded()
    {
    }

    public void OnLoginFail(string message) => Log.Info("Login fail:" + message);

    public void OnLoginSuccess(UserInfo user) => Log.Info("Login success:" + user.Name);

    // The splash binds the bridge in its own first frame, which comes after this one. Asked any sooner, nobody would answer.
    protected override void OnFirstFrame() => After(Wait.EndOfFrame, SyncServerTime);

    private static long? SyncedSeconds() => Shared.SyncedTimestamp > 0
        ? (long)Math.Round(Shared.SyncedTimestamp + Clock.Device.GetElapsedTime(Shared.WatchStart).TotalSeconds)
        : null;

    private sealed class State
    {
        public long SyncedTimestamp { get; set; }

        public long WatchStart { get; set; }
    }
}
