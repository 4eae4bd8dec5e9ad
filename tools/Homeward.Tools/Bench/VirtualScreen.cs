using System.Diagnostics;

namespace Homeward.Tools.Bench;

/// <summary>An X server without a monitor, on which the programs started from now on open their windows.</summary>
internal sealed class VirtualScreen(Process server) : IDisposable
{
    private const string Variable = "DISPLAY";

    public static VirtualScreen? StartIfNeeded(Trial trial)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not (null or ""))
            return null;

        var arguments = $"-displayfd 1 -noreset -screen 0 {trial.Size}x24";
        var server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Environment.SetEnvironmentVariable(Variable, ":" + server.StandardOutput.ReadLine());
        return new VirtualScreen(server);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
