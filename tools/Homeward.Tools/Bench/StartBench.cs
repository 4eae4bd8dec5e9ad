using System.Diagnostics;

namespace Homeward.Tools.Bench;

/// <summary>Starts the built game in a real window and times it to its first usable screen, then reads its memory.</summary>
internal static class StartBench
{
    private const int Launches = 5;
    private const string Usable = "usable";

    // Long enough for the server to start and all art to be preloaded.
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(8);

    private static string Program => Path.Join(
        AppContext.BaseDirectory.Replace("Homeward.Tools", "Homeward.Desktop", StringComparison.Ordinal), "Homeward.Desktop");

    public static void Run(Trial trial)
    {
        using var screen = VirtualScreen.StartIfNeeded(trial);
        Console.WriteLine($"Start at {trial.Size}: ms to the first usable screen (median and slowest of {Launches}), MB at most");
        Measure("New player", () => GameDriver.Bare(), trial);
        Measure("Returning player", () => GameDriver.Start(Save.At(level: 34)), trial);
    }

    private static void Measure(string player, Func<GameDriver> makeSave, Trial trial)
    {
        var (times, megabytes) = (new Samples(), 0.0);
        for (var launch = 1; launch <= Launches; launch++)
        {
            using var save = makeSave().Quit();
            var stopwatch = Stopwatch.StartNew();
            using var game = Launch(save.DataFolder, trial);
            if (game.StandardOutput.ReadLine() != Usable)
                throw new DriverException("The game ended before it was usable.");

            times.Add(stopwatch.Elapsed.TotalMilliseconds);
            if (launch == Launches && !game.WaitForExit(SettlingTime))
                megabytes = game.PeakWorkingSet64 / Budget.BytesInMegabyte;

            game.Kill();
            game.WaitForExit();
        }

        Console.WriteLine($"{player,-26}{times.Median,6:0} {times.Max(),6:0} {megabytes,6:0}");
        trial.Verdict.Limit($"{player} at {trial.Size}: start", times.Median, Budget.Start, "ms");
        trial.Verdict.Limit($"{player} at {trial.Size}: memory", megabytes, Budget.Megabytes, "MB");
    }

    private static Process Launch(string dataFolder, Trial trial) => Process.Start(
        new ProcessStartInfo(Program, ["--data-dir", dataFolder, "--size", trial.Size, "--report-start"])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
}
