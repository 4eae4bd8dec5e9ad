using System.Diagnostics;
using System.Globalization;
using Homeward.Driver.Playing;
using Homeward.Engine.Audio;
using Homeward.Game.Core;

namespace Homeward.Tools.Bench;

/// <summary>
/// Has the bot play every level in one run, with the server beside it, and watches the memory of the process. The game has all its
/// art at the window's size and plays its sounds into a mixer that is heard at the pace of the game.
/// </summary>
internal static class MemoryBench
{
    private const int Levels = 200;
    private const int LevelsAStretch = 25;
    private const int FramesAPicture = 10;
    private const float SecondsOfResult = 5;
    private const int DefaultMinutes = 30;

    public static void Run(Trial trial)
    {
        if (trial.Names is [WindowPlayBench.Name, ..])
        {
            WindowPlayBench.Run(trial, trial.Names is [_, var minutes] ? int.Parse(minutes, CultureInfo.InvariantCulture) : DefaultMinutes);
            return;
        }

        using var server = new TestServer(computerPlayers: true);
        using var display = new Display(trial) { FramesAPicture = FramesAPicture };
        var options = new DriverOptions { Server = server, Configure = () => AudioMixer.Current.Connect() };
        using var game = GameDriver.Start(options).SkipStory().LogInAsGuest("Robin");
        Listen(game);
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

    /// <summary>Reads what the game plays after each of its frames, as much as the frame lasts, as a sound device would.</summary>
    private static void Listen(GameDriver game)
    {
        AudioMixer mixer = null!;
        game.Do(() => mixer = AudioMixer.Current);
        var frame = new float[AudioMixer.SampleRate / Clock.StepsPerSecond * AudioMixer.Channels];
        var draw = GameDriver.Meter;
        GameDriver.Meter = cost =>
        {
            mixer.Read(frame);
            draw?.Invoke(cost);
        };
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
