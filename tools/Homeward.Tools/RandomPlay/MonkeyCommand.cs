/*
 * Runs seeded games of random input and turns their outcome into an exit code. Play splits the
 * wanted inputs into seeds, runs an Outing for each in parallel and lets them add to one shared
 * Tally, which is printed once the loop is over. Replay runs a single seed with a Tally of its own
 * and writes the trace and picture to a folder. Both go through FaultOf, so a failed seed arrives
 * as a value: 0 is returned for no fault, 1 for a fault, 2 for wrong arguments.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Homeward.Tools.RandomPlay;

/// <summary>Plays seeded random input through the real screens, and fails on an exception, a negative balance or a dead end.</summary>
internal sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";

    public string Usage => "INPUTS [FIRST-SEED] | replay SEED DIR: play random input, or play one seed again with a trace and a picture";

    public int Run(string[] args) => args switch
    {
        [var inputs] when int.TryParse(inputs, out var count) => Play(count, firstSeed: 1),
        [var inputs, var seed] when int.TryParse(inputs, out var count) && int.TryParse(seed, out var first) => Play(count, first),
        ["replay", var seed, var folder] when int.TryParse(seed, out var number) => Replay(number, folder),
        _ => ShowUsage(),
    };

    private static int Play(int inputs, int firstSeed)
    {
        var (tally, stopwatch) = (new Tally(), Stopwatch.StartNew());
        // Rounds up to whole seeds: 2500 inputs make 3 seeds, and 0 make none, which counts as
        // clean.
        var seeds = Enumerable.Range(firstSeed, (inputs + Outing.Inputs - 1) / Outing.Inputs).ToList();
        var failed = new ConcurrentBag<int>();
        // Hands out one seed at a time, so no worker sits on a batch of long games while others
        // are idle.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, seed =>
        {
            using var outing = new Outing(seed, tally);
            if (FaultOf(outing) is not { } fault)
                return;

            failed.Add(seed);
            Console.Error.WriteLine($"Seed {seed} failed: {fault.Message} {fault.GetBaseException().StackTrace?.Split('\n')[0].Trim()}");
        });

        tally.Print();
        var verdict = failed.IsEmpty ? "clean" : $"{failed.Count} failed. Try \"monkey replay {failed.Min()} DIR\".";
        Console.WriteLine($"{seeds.Count} seeds of {Outing.Inputs} inputs in {stopwatch.Elapsed.TotalSeconds:F0} s: {verdict}");
        return failed.IsEmpty ? 0 : 1;
    }

    private static int Replay(int seed, string folder)
    {
        using var outing = new Outing(seed, new Tally());
        var fault = FaultOf(outing);
        var path = Path.Join(Directory.CreateDirectory(folder).FullName, $"monkey-{seed}");
        File.WriteAllLines(path + ".txt", [.. outing.Trace, fault?.ToString() ?? "clean"]);
        outing.SavePicture(path + ".png");
        Console.WriteLine($"Seed {seed}: {fault?.Message ?? "clean"}\nThe trace and the last frame are {path}.txt and .png");
        return fault is null ? 0 : 1;
    }

    /// <summary>
    /// Catching here keeps one failed seed from ending the parallel loop, and lets Replay still
    /// write the trace up to the fault.
    /// </summary>
    private static Exception? FaultOf(Outing outing)
    {
        try
        {
            outing.Play();
            return null;
        }
        catch (Exception fault)
        {
            return fault;
        }
    }

    private int ShowUsage()
    {
        Console.Error.WriteLine($"{Name} {Usage}");
        return 2;
    }
}
