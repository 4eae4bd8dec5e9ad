using System.Diagnostics;
using System.Globalization;

namespace Homeward.Tools.Bench;

/// <summary>
/// Real mouse and key events for the game's window, sent through xdotool. Places are logical pixels from the top left of the
/// screen, 1080 x 1920, whatever the window's size.
/// </summary>
internal sealed class WindowMouse(Trial trial)
{
    // The middle of Home's tabs, whose places change with the one chosen.
    private const float TabBarY = 1833;

    private static readonly (Vector2 From, Vector2 To) Tray = (new(150, 1450), new(930, 1700));
    private static readonly (Vector2 From, Vector2 To) Board = (new(100, 500), new(980, 1300));
    private static readonly (Vector2 From, Vector2 To) Anywhere = (new(40, 40), new(1040, 1880));

    private string window = "";

    /// <summary>Waits for the game's window to be shown.</summary>
    public void FindWindow() => window = Run("search", "--sync", "--onlyvisible", "--name", "^Homeward$").Split('\n')[0];

    /// <summary>Presses at one place, moves to another in two steps and lets go; a tap where both are the same.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        List<string> words = [.. Move(from), "mousedown", "1", "sleep", "0.15"];
        if (from != to)
            words.AddRange([.. Move((from + to) / 2), "sleep", "0.15", .. Move(to), "sleep", "0.15"]);

        Run([.. words, "mouseup", "1"]);
    }

    /// <summary>One gesture of a mixed play, and the pause after it.</summary>
    public void Act(Random chance)
    {
        var kind = chance.Next(100);
        if (kind < 45)
            Drag(Within(chance, Tray), Within(chance, Board));
        else if (kind < 60)
            Tap(new Vector2(chance.Next(40, 1040), TabBarY));
        else if (kind < 90)
            Tap(Within(chance, Anywhere));
        else if (kind < 95)
            Drag(Within(chance, Board), Within(chance, Board)); // a swipe, which scrolls a list or turns a page
        else
            Run("key", "--window", window, "Escape");

        Thread.Sleep(TimeSpan.FromSeconds(0.2 + chance.NextDouble() * 0.4));
    }

    private void Tap(Vector2 at) => Drag(at, at);

    private static Vector2 Within(Random chance, (Vector2 From, Vector2 To) area) =>
        area.From + new Vector2(chance.NextSingle(), chance.NextSingle()) * (area.To - area.From);

    private string[] Move(Vector2 at) =>
        ["mousemove", "--window", window, Pixel(at.X), Pixel(at.Y)];

    private string Pixel(float logical) => ((int)(logical * trial.ViewScale)).ToString(CultureInfo.InvariantCulture);

    private static string Run(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
