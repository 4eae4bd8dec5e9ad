using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Homeward.Tools.Bench;

/// <summary>An X server without a monitor, on which the windows opened from now on open, this process's and its children's.</summary>
internal sealed partial class VirtualScreen(Process server) : IDisposable
{
    private const string Variable = "DISPLAY";

    /// <param name="windows">How many windows of the trial's size are to fit side by side.</param>
    public static VirtualScreen? StartIfNeeded(Trial trial, int windows = 1)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not (null or ""))
            return null;

        var arguments = $"-displayfd 1 -noreset -screen 0 {trial.Width * windows}x{trial.Height}x24";
        var server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var display = ":" + server.StandardOutput.ReadLine();
        Environment.SetEnvironmentVariable(Variable, display);

        // The window system's library reads the process's own variables, which the runtime keeps apart from its copy.
        _ = SetNativeVariable(Variable, display, overwrite: 1);
        return new VirtualScreen(server);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
