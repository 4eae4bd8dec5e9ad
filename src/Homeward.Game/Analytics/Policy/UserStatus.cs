/*
 * Counts launches in CPlayerPrefs and keeps this run's number in a scoped State, where 0 means not
 * counted yet.
 */
namespace Homeward.Game.Analytics.Policy;

/// <summary>A launch counter. It counts the present run when it is first used.</summary>
public static class UserStatus
{
    private const string LaunchCountKey = "pref_key_launch_count";
    private const string FirstLaunchTimeKey = "pref_key_first_launch_time";

    public static void Launch()
    {
        var count = CPlayerPrefs.GetInt(LaunchCountKey) + 1;
        // The time is stored only when no earlier launch was counted.
        if (count == 1)
            CPlayerPrefs.SetString(FirstLaunchTimeKey, Digits.Of(Clock.Now.Ticks));

        CPlayerPrefs.SetInt(LaunchCountKey, count);
        CPlayerPrefs.Save();
        Scope.Get<State>().LaunchCount = count;
    }

    public static bool IsFirstLaunch()
    {
        // Launch sets at least 1, so repeated questions don't count the run again.
        if (Scope.Get<State>().LaunchCount == 0)
            Launch();
        return Scope.Get<State>().LaunchCount < 2;
    }

    private sealed class State
    {
        public int LaunchCount { get; set; }
    }
}
