/*
 * Replays the way to each included screen and keeps the single longest frame of each. One display
 * serves all of them, so they must run one after another: Longest attaches its handler, opens the
 * screen, disposes the game and detaches. ToList finishes every measurement before anything is
 * printed or judged.
 */
using Homeward.Tools.Screens;

namespace Homeward.Tools.Bench;

/// <summary>Walks to every screen of the screens command in one new process, drawing each frame, and finds the longest frames.</summary>
internal static class OpeningBench
{
    /// <summary>
    /// Shortens the printed list only; each screen is still held to the limit.
    /// </summary>
    private const int Listed = 8;

    // A launch counts under "start": the splash, then the first scene.
    private const int LaunchFrames = 2;

    public static void Run(Trial trial)
    {
        using var display = new Display(trial);
        // Played before a handler is attached, so what only the first launch in a process costs is
        // not charged to the first screen.
        GameDriver.Start(Save.At(level: 2)).WaitForScene("Home").Step().Dispose();

        var hitches = ScreensCommand.FindShots()
            .Where(shot => trial.Includes(shot.Name))
            .Select(shot => Longest(shot.Name, shot.CreateDelegate<Func<GameDriver>>(), display))
            .OrderByDescending(hitch => hitch.Total)
            .ToList();

        Console.WriteLine($"Longest frames on the way to {hitches.Count} screens at {trial.Size}, in ms");
        foreach (var hitch in hitches.Take(Listed))
            Console.WriteLine($"{hitch.Screen,-34}{hitch.Total,6:0.0} (update {hitch.Update:0.0}, draw {hitch.Draw:0.0}, frame {hitch.Frame})");

        foreach (var hitch in hitches)
            trial.Verdict.Limit($"opening {hitch.Screen} at {trial.Size}:", hitch.Total, Budget.Hitch, "ms");
    }

    private static Hitch Longest(string screen, Func<GameDriver> open, Display display)
    {
        var longest = new Hitch(screen, 0, 0, 0);
        display.Shown += Record;
        open().Dispose();
        display.Shown -= Record;
        return longest;

        void Record(Cost update, Cost draw)
        {
            // Frame 3 is the first that can count. Of two equally long frames the earlier is kept.
            if (Clock.Frame > LaunchFrames && (update + draw).Milliseconds > longest.Total)
                longest = new Hitch(screen, Clock.Frame, update.Milliseconds, draw.Milliseconds);
        }
    }

    private sealed record Hitch(string Screen, long Frame, double Update, double Draw)
    {
        public double Total => Update + Draw;
    }
}
