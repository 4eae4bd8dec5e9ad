namespace Homeward.Server.Leagues;

/// <summary>
/// Wakes the server as the week ends, so that the week is turned before a call meets its end. A turn runs once the last has
/// finished, and a turn that finds the week not ended yet leaves it for the next.
/// </summary>
internal sealed class WeekClock(TimeProvider time, Func<Task> turn, Action<string> logError) : IAsyncDisposable
{
    // A timer can be set for up to 49 days; a clock set back further only wakes the server to be set again.
    private static readonly TimeSpan LongestSleep = TimeSpan.FromDays(30);

    private readonly Lock gate = new();
    private ITimer? timer;
    private long? due;
    private Task turning = Task.CompletedTask;
    private bool isStopped;

    /// <summary>The turn that the clock rang for last, or a finished task.</summary>
    public Task Turning
    {
        get
        {
            lock (gate)
                return turning;
        }
    }

    /// <summary>Sets the clock for the end of the week, in Unix seconds, or stops it for null.</summary>
    public void Expect(long? end)
    {
        lock (gate)
        {
            if (end == due || isStopped)
                return;

            timer?.Dispose();
            (timer, due) = (null, end);
            if (end is { } wake)
            {
                // To the millisecond: a clock that rang up to a second late would leave the turn to the calls in that second.
                var sleep = (DateTimeOffset.FromUnixTimeSeconds(wake) - time.GetUtcNow()).Ticks;
                timer = time.CreateTimer(
                    _ => Ring(wake), null, TimeSpan.FromTicks(Math.Clamp(sleep, 0, LongestSleep.Ticks)), Timeout.InfiniteTimeSpan);
            }
        }
    }

    public async ValueTask DisposeAsync()
    {
        lock (gate)
        {
            isStopped = true;
            timer?.Dispose();
        }

        await turning.ConfigureAwait(false);
    }

    private void Ring(long wake)
    {
        lock (gate)
        {
            if (isStopped || due != wake)
                return;

            // Whatever the turn finds, it sets the clock again.
            due = null;
            var before = turning;
            turning = Task.Run(async () =>
            {
                await before.ConfigureAwait(false);
                await TurnAsync().ConfigureAwait(false);
            });
        }
    }

    private async Task TurnAsync()
    {
        try
        {
            await turn().ConfigureAwait(false);
        }
        catch (Exception fault)
        {
            logError($"The turn of the week failed: {fault}");
        }
    }
}
