namespace Homeward.Game.Rewards.Daily;

/// <summary>The rules of the daily challenge: its goal, and its lock until the next local midnight.</summary>
public sealed class DailyChallengeManager : Singleton<DailyChallengeManager>
{
    private const string NextTimeKey = "next_time";

    /// <summary>The score that wins.</summary>
    public int GOAL => 200;

    public void SetTodayPlayed()
    {
        Preferences.SetLong(NextTimeKey, GetTodayZeroClock());
        Preferences.Save();
    }

    /// <summary>The Unix time at which the next game may be played.</summary>
    public long GetNextTime() => Preferences.GetLong(NextTimeKey);

    /// <summary>The Unix time of the next local midnight.</summary>
    public long GetTodayZeroClock() => TimeUtil.ConverToUnixTimestamp(Clock.Now.Date.AddDays(1));
}
