using System.Diagnostics;
using Homeward.Driver.Playing;
using Homeward.Game.Core;

namespace Homeward.Tools.Bench;

/// <summary>Has the bot play every level in one run, with the server beside it, and watches the memory of the process.</summary>
internal static class MemoryBench
{
    private const int Levels = 200;
    private const int LevelsAStretch = 25;
    private const int FramesAPicture = 10;
    private const float SecondsOfResult = 5;

    public static void Run(Trial trial)
    {
        using var server = new TestServer(computerPlayers: true);
        using var display = new Display(trial) { FramesAPicture = FramesAPicture };
        using var game = GameDriver.Start(new DriverOptions { Server = server }).SkipStory().LogInAsGuest("Robin");
        Console.WriteLine($"Memory at {trial.Size}, in MB: the process (median after each level) and its live objects; methods compiled");

        var stretches = Enumerable.Range(1, Levels).Chunk(LevelsAStretch).Select(levels => Play(game, levels)).ToList();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Budget.BytesInMegabyte;
        Console.WriteLine($"{"At most",-26}{peak,6:0}");

        // The caches fill during the first stretch, and the runtime goes on compiling code that has become hot, or is new in later
        // levels, until the third: its count of compiled methods grew by a quarter or more from level 50 to 75, and by 3 % at most in
        // the 125 levels after.
        trial.Verdict.Limit($"memory at {trial.Size}:", peak, Budget.Megabytes, "MB");
        trial.Verdict.Limit($"growth of memory at {trial.Size}:", stretches[^1] - stretches[2], Budget.MegabytesOfDrift, "MB");
    }

    private static double Play(GameDriver game, int[] levels)
    {
        var megabytes = new Samples();
        foreach (var level in levels)
        {
            game.Account.LevelOrder = level;
            new PuzzleBot(game.OpenGame(GameModeType.Levels)).Play();
            game.Wait(SecondsOfResult);
            megabytes.Add(Environment.WorkingSet / Budget.BytesInMegabyte);
        }

        var live = GC.GetTotalMemory(forceFullCollection: true) / Budget.BytesInMegabyte;
        Console.WriteLine(
            $"{$"Levels {levels[0]}-{levels[^1]}",-26}{megabytes.Median,6:0} {live,6:0.0} {System.Runtime.JitInfo.GetCompiledMethodCount(),7}");
        return megabytes.Median;
    }
}
