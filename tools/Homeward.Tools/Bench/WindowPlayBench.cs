/*
 * Measures how the game's memory develops over a long play. Run looks for a seed whose rehearsal
 * succeeds, starts the game on that seed with an empty data folder and cleans up both afterwards.
 * Play replays the rehearsed script with the mouse and then acts at random, while a sampler thread
 * reads the memory and prints a row each minute. The two threads share the clock, the samples and
 * the label of the current part; the results are judged once the sampler has ended.
 */
using System.Diagnostics;
using System.Globalization;
using Homeward.Tools.Rehearsal;

namespace Homeward.Tools.Bench;

/// <summary>
/// Plays the built game in a real window by the mouse for a given time and watches its memory: a new player's story, levels, a
/// Challenge with a revive and a Daily, rehearsed headless on the same seed, then taps and drags at random, weighted towards the
/// tray and the board, the tab bar and the back key, through levels, the shop, the teams, the ranking and the picture book.
/// </summary>
internal static class WindowPlayBench
{
    public const string Name = "window";

    private const int RehearsedLevels = 15;
    private const int SeedsToTry = 20;
    /// <summary>
    /// The minute whose median is the baseline for growth; what memory gains before it does not
    /// count as drift.
    /// </summary>
    private const int SettledMinute = 10;
    /// <summary>
    /// Seconds added to each wait of the script, which gives the windowed game more time than the
    /// rehearsal had before the next drag.
    /// </summary>
    private const double WaitingMargin = 0.8;

    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(5);

    /// <summary>"bench memory 1080 window 120" plays for two hours.</summary>
    public static void Run(Trial trial, int minutes)
    {
        using var screen = VirtualScreen.StartIfNeeded(trial);
        // Evaluated lazily: seeds are rehearsed in turn from 1, those that yield null are dropped,
        // and the first script ends the search.
        var script = Enumerable.Range(1, SeedsToTry).Select(seed => RehearseCommand.Rehearse(seed, RehearsedLevels, withModes: true))
            .OfType<List<string>>().FirstOrDefault() ?? throw new DriverException("No seed won the rehearsed levels.");
        // The script names its seed in the second word of its first line. The game has to run on
        // the same one, or the recorded drags would meet another board.
        var seed = int.Parse(script[0].Split(' ')[1], CultureInfo.InvariantCulture);
        var folder = Directory.CreateTempSubdirectory("homeward-play-");
        try
        {
            using var game = Process.Start(new ProcessStartInfo(StartBench.ProgramOf("Homeward.Desktop"),
                ["--data-dir", folder.FullName, "--size", trial.Size, "--seed", $"{seed}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            })!;
            // The output is dropped but must be read: a full pipe would block the game in the
            // middle of the play.
            game.OutputDataReceived += (_, _) => { };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            try
            {
                Play(trial, game, script, seed, TimeSpan.FromMinutes(minutes));
            }
            finally
            {
                // Also reached when Play throws. The game has to be gone before the outer block
                // deletes the folder it writes to.
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Play(Trial trial, Process game, List<string> script, int seed, TimeSpan length)
    {
        var mouse = new WindowMouse(trial);
        using var memory = new ProcessMemory(game.Id);
        Console.WriteLine($"Memory of a play in a window at {trial.Size}, in MB, each minute: the process (median and most), its " +
            "anonymous memory, files and shared memory at the minute's end, the collector's committed memory and heap; what was played");
        Console.WriteLine("minute    RSS   most   anon  files shared commit   heap");
        var clock = Stopwatch.StartNew();
        var minutes = new List<double>();
        var (readings, most, highest) = (new Samples(), 0.0, 0.0);
        var part = "rehearsed";
        // On a thread of its own, because the mouse sleeps and waits for its tool. As a background
        // thread it can't keep the process alive if the play throws.
        var sampler = new Thread(() =>
        {
            // The clock is checked before the sleep, so the last reading can fall after the end
            // and still complete the last minute.
            while (!game.HasExited && clock.Elapsed < length)
            {
                Thread.Sleep(Sampling);
                if (Read(memory) is not var (resident, anonymous, files, shared, _))
                    break;

                readings.Add(resident);
                most = Math.Max(most, resident);
                // Kept for the whole play, whereas most starts again with each row.
                highest = Math.Max(highest, resident);
                // With two minutes recorded, readings gather until the clock reaches 3:00.
                if (clock.Elapsed.TotalMinutes < minutes.Count + 1)
                    continue;

                var (committed, heap) = memory.Collector;
                minutes.Add(readings.Median);
                Console.WriteLine($"{minutes.Count,6} {readings.Median,6:0} {most,6:0} {anonymous,6:0} {files,6:0} {shared,6:0} " +
                    $"{committed,6:0} {heap,6:0}  {part}");
                (readings, most) = (new Samples(), 0.0);
            }
        })
        { IsBackground = true };
        sampler.Start();

        mouse.FindWindow();
        // Only waits and drags are replayed, up to the line that quits; other lines of the script
        // are skipped.
        foreach (var line in script.TakeWhile(line => line != "quit").Where(line => line.StartsWith("wait ", StringComparison.Ordinal) ||
            line.StartsWith("drag ", StringComparison.Ordinal)))
        {
            var words = line.Split(' ');
            if (words[0] == "wait")
                Thread.Sleep(TimeSpan.FromSeconds(double.Parse(words[1], CultureInfo.InvariantCulture) + WaitingMargin));
            else
                mouse.Drag(new Vector2(Number(1), Number(2)), new Vector2(Number(3), Number(4)));

            if (game.HasExited || clock.Elapsed >= length)
                break;

            // Word 0 is the verb, so a drag has its start in words 1 and 2 and its end in 3 and 4.
            float Number(int index) => float.Parse(words[index], CultureInfo.InvariantCulture);
        }

        part = "mixed";
        // The same seed again, so that the order of random gestures can be repeated.
        var chance = new Random(seed);
        while (!game.HasExited && clock.Elapsed < length)
            mouse.Act(chance);

        // The sampler writes minutes and highest without a lock, so they are read only after it
        // has ended.
        sampler.Join();

        // The system updates its own peak only now and then, so that a reading can lie above it.
        var peak = Math.Max(Read(memory)?.Peak ?? 0, highest);
        Console.WriteLine($"{"At most",-26}{peak,6:0}");
        // Has to be asked here, before Run kills the game.
        trial.Verdict.Require(!game.HasExited, "the game ended in the middle of the play in a window");
        trial.Verdict.Limit($"memory of a play in a window at {trial.Size}:", peak, Budget.Megabytes, "MB");
        // A play of ten minutes or less has nothing after the baseline and is not judged on
        // growth.
        if (minutes.Count > SettledMinute)
        {
            // Minute 10 is at index 9. If its median is 400 MB and the highest later one 430, the
            // drift is 30; a fall gives a negative number, which passes.
            var drift = minutes.Skip(SettledMinute).Max() - minutes[SettledMinute - 1];
            trial.Verdict.Limit($"growth of memory in a window at {trial.Size} after minute {SettledMinute}:", drift,
                Budget.MegabytesOfWindowDrift, "MB");
        }
    }

    /// <summary>None once the game has ended.</summary>
    private static (double Resident, double Anonymous, double Files, double Shared, double Peak)? Read(ProcessMemory memory)
    {
        try
        {
            return memory.System;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
