namespace Homeward.Game.Core.Timing;

/// <summary>Delayed calls that belong to a component and are dropped when its node is deactivated. None runs inside the call.</summary>
public static class Timer
{
    /// <summary>Runs the task after a delay in game time.</summary>
    public static Routine Schedule(float delay, Action task, Component behaviour) => behaviour.After(Wait.Seconds(delay), task);

    public static void ScheduleRealtime(float delay, Action task, Component behaviour) => behaviour.After(Wait.RealSeconds(delay), task);

    public static void ScheduleEndOfFrame(Action task, Component behaviour) => behaviour.After(Wait.EndOfFrame, task);

    public static ScoreUpdater ScheduleScoreUpdater(int from, int to, Action<int>? onProgress, Action<int>? onComplete, Component behaviour)
    {
        var updater = new ScoreUpdater(from, to, onProgress, onComplete);
        behaviour.Run(Drive(updater));
        return updater;
    }

    private static IEnumerable<Wait> Drive(IUpdater updater)
    {
        while (!updater.IsCompleted)
        {
            yield return Wait.EndOfFrame;
            updater.Update();
        }
    }
}
