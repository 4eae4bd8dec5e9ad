namespace Homeward.Game.Core.Timing;

/// <summary>One countdown against the device clock, which reports each whole second at most once.</summary>
public sealed class CountDownTimer(int seconds, Action<int>? callback)
{
    private long calledSeconds = seconds + 1L;

    public long TargetTimestamp { get; } = TimeUtil.GetCurrentUnixTimeStamp() + (long)seconds;
    public Action<int>? Callback { get; } = callback;

    /// <summary>Whether there is a new number of seconds to report.</summary>
    internal bool TryAdvance(out int secondsLeft)
    {
        long remaining = TargetTimestamp - TimeUtil.GetCurrentUnixTimeStamp();
        secondsLeft = (int)Math.Max(remaining, 0);
        if (remaining >= calledSeconds)
            return false;
        calledSeconds = secondsLeft;
        return true;
    }
}
