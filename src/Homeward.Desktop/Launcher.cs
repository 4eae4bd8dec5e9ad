namespace Homeward.Desktop;

/// <summary>Reads the command line and plays; a refusal to start becomes one line on stderr and exit code 1.</summary>
/// <param name="showRefusal">Shows a refusal that a player who started the game from a menu can meet, and returns once it is seen.</param>
internal sealed class Launcher(Action<LaunchOptions> play, Action<string> showRefusal, TextWriter output, TextWriter errors)
{
    public const int Refused = 1;

    public static Launcher ForDesktop() => new(DesktopHost.Run, RefusalBox.Show, Console.Out, Console.Error);

    public int Run(string[] args)
    {
        try
        {
            var options = LaunchOptions.Parse(args);
            if (options.WantsHelp)
                output.WriteLine(LaunchOptions.Help);
            else
                play(options);

            return 0;
        }
        catch (StartException error)
        {
            // The line comes first, so that the terminal has it while the box waits for the player.
            errors.WriteLine($"homeward: {error.Message}");
            errors.Flush();
            if (error.ShowsBox)
                showRefusal(error.Message);

            return Refused;
        }
    }
}
