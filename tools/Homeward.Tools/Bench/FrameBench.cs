/*
 * Plays each included scenario until enough frames are recorded, then holds the readings to the
 * budget. MeasureAll is lazy: a scenario is measured, its row printed and its limits checked by
 * Run before the next one starts. The display raises Shown after each frame, and Measure listens
 * only while the action returned by a round is running, so the frames of setting up stay out. The
 * display comes from a factory, so the same measuring works over any IFrameDisplay.
 */
namespace Homeward.Tools.Bench;

/// <summary>Times the frames of each scenario, with a bare frame after every one so that both meet the same machine.</summary>
internal static class FrameBench
{
    /// <summary>
    /// A least number, not an exact one, because rounds are played whole: a round of 220 frames is
    /// played three times and leaves 660 readings.
    /// </summary>
    private const int LeastFrames = 600;

    public static void Run(Trial trial)
    {
        Console.WriteLine($"Frames at {trial.Size}, in ms (median, 99th percentile)");
        foreach (var (scenario, readings) in MeasureAll(trial, () => new Display(trial)))
        {
            var (update, _, frame, bare, bytes) = readings;
            var (verdict, what) = (trial.Verdict, $"{scenario.Name} at {trial.Size}:");
            var isSmall = trial.Width <= Budget.SmallWidth;
            if (isSmall)
                verdict.Limit($"{what} median frame", frame.Median / bare.Median, Budget.SmallMedianRatio, "times the bare frame");

            verdict.Limit($"{what} 99th percentile frame", frame.Slow, isSmall ? Budget.SmallSlowFrame : Budget.LargeSlowFrame, "ms");
            verdict.Limit($"{what} 99th percentile update", update.Slow, Budget.Update, "ms");
            // The sum is held to 0, not the average, so one allocation in one frame is enough to
            // exceed the limit.
            if (scenario.IsIdle)
                verdict.Limit($"{what} allocated while idle", bytes.Sum(), 0, "bytes");
        }
    }

    /// <summary>Measures and lists each scenario that the trial includes, each on a display of its own.</summary>
    public static IEnumerable<(Scenario Scenario, Readings Readings)> MeasureAll(Trial trial, Func<IFrameDisplay> open)
    {
        Console.WriteLine($"{"",-26}{"update",13}  {"draw",13}  {"frame",13}  {"bare",6}  {"frame/bare",13}  {"bytes/frame",11}");
        foreach (var scenario in Scenarios.All.Where(scenario => trial.Includes(scenario.Name)))
        {
            var readings = Measure(scenario, open);
            var (update, draw, frame, bare, bytes) = readings;
            Console.WriteLine($"{scenario.Name,-26}{update}  {draw}  {frame}  {bare.Median,6:0.00}  "
                + $"{frame.Median / bare.Median,6:0.00} {frame.Slow / bare.Median,6:0.00}  {bytes.Average(),11:0.#}");
            yield return (scenario, readings);
        }
    }

    private static Readings Measure(Scenario scenario, Func<IFrameDisplay> open)
    {
        var readings = new Readings([], [], [], [], []);
        using var server = new TestServer(computerPlayers: true);
        // Opened before the game starts and, as usings end in reverse order, disposed after the
        // game but before the server.
        using var display = open();
        using var game = scenario.Start(server);

        // The first time round is a first opening, which has a section of its own.
        scenario.Round(game)();
        while (readings.Frame.Count < LeastFrames)
        {
            var play = scenario.Round(game);
            display.Shown += Record;
            play();
            display.Shown -= Record;
        }

        return readings;

        void Record(Cost update, Cost draw)
        {
            readings.Update.Add(update.Milliseconds);
            readings.Draw.Add(draw.Milliseconds);
            // Kept as samples of its own, since the percentile of a sum cannot be had from the
            // percentiles of its parts.
            readings.Frame.Add((update + draw).Milliseconds);
            readings.Bytes.Add((update + draw).Bytes);
            readings.Bare.Add(display.DrawBareFrame().Milliseconds);
        }
    }

    public sealed record Readings(Samples Update, Samples Draw, Samples Frame, Samples Bare, Samples Bytes);
}
