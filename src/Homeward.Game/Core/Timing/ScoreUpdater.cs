/*
 * Rolls a number up to a target through onProgress, then hands the target to onComplete. Timer's
 * Drive calls Update once a frame until IsCompleted is set. Complete can end the roll early, with
 * or without the last callback.
 */
namespace Homeward.Game.Core.Timing;

/// <summary>Counts a number up in real time, in steps that grow with the distance left.</summary>
public sealed class ScoreUpdater(int fromValue, int toValue, Action<int>? onProgress, Action<int>? onComplete) : IUpdater
{
    public const float UpdateInterval = 0.0333f;
    private const int SmallestStep = 30;
    private const int HugeDifference = 1_000_000;

    private int currentValue = fromValue;
    private double lastTimeSinceStartup = Clock.RealTime;

    public bool IsCompleted { get; private set; }

    public void Update()
    {
        if (IsCompleted)
            return;
        if (currentValue >= toValue)
        {
            Complete(callsCompletion: true);
        }
        else if (Clock.RealTime - lastTimeSinceStartup >= UpdateInterval)
        {
            // Adding the interval instead of taking the current time lets the next calls make up
            // for a late frame.
            lastTimeSinceStartup += UpdateInterval;
            currentValue += StepFor(toValue - currentValue);
            onProgress?.Invoke(currentValue);
        }
    }

    public void Complete(bool callsCompletion)
    {
        if (IsCompleted)
            return;
        // Set first, so that a callback that calls Complete again changes nothing.
        IsCompleted = true;
        if (callsCompletion)
            onComplete?.Invoke(toValue);
    }

    /// <summary>30, 330, 3330 and so on: every digit but the last keeps rolling.</summary>
    private static int StepFor(int remaining)
    {
        int step = Math.Min(remaining, SmallestStep);
        // Each round adds a digit yet stays below the distance: 12,000 takes two rounds, from 30
        // to 330 to 3330. Above a million there is one round fewer.
        for (int rest = remaining > HugeDifference ? remaining / 10 : remaining; rest >= 1000; rest /= 10)
            step = step * 10 + SmallestStep;
        return step;
    }
}
