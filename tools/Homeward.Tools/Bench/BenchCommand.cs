/*
 * Runs the benchmark sections and turns their limits into an exit code: 0 within budget, 1 beyond
 * it, 2 for arguments that match no form. Without a width it measures nothing itself, but starts
 * this same program once for each section and width, echoes what the child prints and folds the
 * child's verdict into its own. With a width it runs the section in this process, which is the
 * form the children are started in. Either way the verdict is printed last, where a parent looks
 * for it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Homeward.Tools.Bench;

/// <summary>Measures the game against its <see cref="Budget"/>. See docs/performance.md.</summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>The section that draws nothing, and so runs once at the first width.</summary>
    private const string Server = "server";

    private static readonly int[] Widths = [Budget.SmallWidth, Screen.Width];

    private static readonly Dictionary<string, Action<Trial>> Sections = new()
    {
        ["frames"] = FrameBench.Run,
        ["window"] = WindowBench.Run,
        ["openings"] = OpeningBench.Run,
        ["start"] = StartBench.Run,
        ["memory"] = MemoryBench.Run,
        [Server] = ServerBench.Run,
    };

    public string Name => "bench";

    public string Usage => $"[{string.Join('|', Sections.Keys)} [WIDTH [NAME...]]]: measure speed and memory against the budget";

    public int Run(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var verdict = new Verdict();
        switch (args)
        {
            case []:
                RunApart(Sections.Keys, verdict);
                break;
            case [var section] when Sections.ContainsKey(section):
                RunApart([section], verdict);
                break;
            case [var section, var size, .. var names] when Sections.TryGetValue(section, out var run) && int.TryParse(size, out var width):
                run(new Trial(width, names, verdict));
                break;
            default:
                Console.Error.WriteLine($"{Name} {Usage}");
                return 2;
        }

        Console.WriteLine(verdict);
        return verdict.IsWithinBudget ? 0 : 1;
    }

    /// <summary>Each trial has a process of its own, so that none finds the code compiled and the art drawn by another.</summary>
    private void RunApart(IEnumerable<string> sections, Verdict verdict)
    {
        // The server section gets the first width alone and the others get both, so a run of all
        // six starts 5 * 2 + 1 = 11 processes, one after another.
        foreach (var (section, width) in sections.SelectMany(section => section == Server ? Widths[..1] : Widths, (section, width) => (section, width)))
        {
            var program = Path.Join(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
            using var trial = Process.Start(new ProcessStartInfo(program, [Name, section, $"{width}"]) { RedirectStandardOutput = true })!;
            var hasVerdict = false;
            while (trial.StandardOutput.ReadLine() is { } line)
            {
                // Overwritten by each line, so the last one read decides: a child that dies before
                // its verdict leaves false here, and Require below then records the failure.
                hasVerdict = verdict.TryInclude(line);
                Console.WriteLine(hasVerdict ? "" : line);
            }

            trial.WaitForExit();
            verdict.Require(hasVerdict, $"{section} at width {width} could not be measured");
        }
    }
}
