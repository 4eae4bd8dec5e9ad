using System.Diagnostics;

namespace Homeward.Tools.Bench;

/// <summary>
/// Starts the built game in a real window and times it to its first usable screen, then reads its memory. Each launch of the game
/// follows one of the bare window, which shows one SVG file and nothing else, so that both meet the machine in the same state.
/// </summary>
internal static class StartBench
{
    private const int Launches = 5;
    private const string Usable = "usable";

    // The splash's backdrop: the first art that the game shows.
    private const string BareWindowArt = "Art/Splash/meadow";

    // Long enough for the server to start and all art to be preloaded.
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(8);

    private static string Game => ProgramOf("Homeward.Desktop");

    private static string BareWindow => ProgramOf("Homeward.BareWindow");

    public static void Run(Trial trial)
    {
        using var screen = VirtualScreen.StartIfNeeded(trial);
        Console.WriteLine($"Start at {trial.Size}: ms to the first usable screen (median and slowest of {Launches}), MB at most, " +
            "median in bare windows");
        Measure("New player", () => GameDriver.Bare(), trial);
        Measure("Returning player", () => GameDriver.Start(Save.At(level: 34)), trial);
    }

    private static void Measure(string player, Func<GameDriver> makeSave, Trial trial)
    {
        var (times, bareTimes, megabytes) = (new Samples(), new Samples(), 0.0);
        for (var launch = 1; launch <= Launches; launch++)
        {
            using var save = makeSave().Quit();
            bareTimes.Add(TimeToUsable(BareWindow, ["--size", trial.Size, Content.Find(BareWindowArt, ".svg")!], _ => { }));
            times.Add(TimeToUsable(Game, ["--data-dir", save.DataFolder, "--size", trial.Size, "--report-start"], game =>
            {
                if (launch == Launches && !game.WaitForExit(SettlingTime))
                    megabytes = game.PeakWorkingSet64 / Budget.BytesInMegabyte;
            }));
        }

        var ratio = times.Median / bareTimes.Median;
        Console.WriteLine($"{"Bare window",-26}{bareTimes.Median,6:0} {bareTimes.Max(),6:0}");
        Console.WriteLine($"{player,-26}{times.Median,6:0} {times.Max(),6:0} {megabytes,6:0} {ratio,6:0.00}");
        trial.Verdict.Limit($"{player} at {trial.Size}: start", times.Median, Budget.Start, "ms");
        trial.Verdict.Limit($"{player} at {trial.Size}: start in bare windows", ratio, Budget.StartInBareWindows, "");
        trial.Verdict.Limit($"{player} at {trial.Size}: memory", megabytes, Budget.Megabytes, "MB");
    }

    /// <summary>Milliseconds from the launch of a program to its word that it is usable. It is ended after a look at it.</summary>
    private static double TimeToUsable(string program, string[] arguments, Action<Process> lookAtUsable)
    {
        var stopwatch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        if (process.StandardOutput.ReadLine() != Usable)
            throw new DriverException($"{Path.GetFileName(program)} ended before it was usable.");

        var milliseconds = stopwatch.Elapsed.TotalMilliseconds;
        lookAtUsable(process);
        process.Kill();
        process.WaitForExit();
        return milliseconds;
    }

    internal static string ProgramOf(string project) =>
        Path.Join(AppContext.BaseDirectory.Replace("Homeward.Tools", project, StringComparison.Ordinal), project);
}
