using Homeward.Desktop.Windowing;

namespace Homeward.Tools.Bench;

/// <summary>
/// Times the frames of each scenario drawn in a real window and shown, on the processor and with OpenGL, with the bare frame drawn
/// whole and shown in a window beside it after every one.
/// </summary>
internal static class WindowBench
{
    private static readonly Dictionary<string, RendererKind> Renderers = new() { ["cpu"] = RendererKind.Cpu, ["gl"] = RendererKind.Gl };

    public static void Run(Trial trial)
    {
        // "bench window 1080 gl curl" measures one scene with one renderer.
        var named = trial.Names.Where(Renderers.ContainsKey).ToList();
        var scenes = trial with { Names = [.. trial.Names.Except(named)] };
        using var screen = VirtualScreen.StartIfNeeded(trial, windows: 2);
        foreach (var (name, kind) in Renderers.Where(renderer => named.Count == 0 || named.Contains(renderer.Key)))
        {
            Console.WriteLine($"Frames in a window at {trial.Size} on the {name.ToUpperInvariant()}, with present, in ms (median, 99th percentile)");
            foreach (var (scenario, (_, _, frame, bare, _)) in FrameBench.MeasureAll(scenes, () => new WindowDisplay(trial, kind)))
            {
                if (kind != RendererKind.Cpu || trial.Width != Screen.Width)
                    continue;

                var what = $"{scenario.Name} at {trial.Size} in a window:";
                trial.Verdict.Limit($"{what} median frame", frame.Median / bare.Median, Budget.WindowMedianRatio, "times the bare frame");
                trial.Verdict.Limit($"{what} 99th percentile frame", frame.Slow / bare.Median, 1, "times the bare frame");
            }
        }
    }
}
