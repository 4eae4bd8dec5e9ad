using System.Diagnostics;
using Homeward.Game.Services.Login;
using static System.FormattableString;

namespace Homeward.Tools.Saves;

/// <summary>A logged-in player on a display of their own, who starts the built game and clicks to and fro between shop and home.</summary>
internal sealed class Shopper : IDisposable
{
    private const int Shrink = 4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly string WindowSize = Invariant($"{Screen.Width / Shrink}x{Screen.Height / Shrink}");

    // The game is built beside the tools, in the same configuration.
    private static readonly string Game = Path.Join(
        AppContext.BaseDirectory, "../../Homeward.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Homeward.Desktop");

    private readonly Process screen;
    private readonly string display;
    private readonly string clicks;

    /// <summary>Fills the folder with a save and plays one undisturbed run, which gives the server its first upload.</summary>
    public Shopper(string folder)
    {
        Folder = folder;
        using (var game = GameDriver.Start(Save.At(level: 12, coins: 500).With(LogIn)).WaitForScene("Home").Wait(1))
        {
            clicks = $"{ClickOn(game, "Shop")} {ClickOn(game, "Home")}";
            foreach (var file in Directory.GetFiles(game.Quit().DataFolder))
                File.Copy(file, Path.Join(folder, Path.GetFileName(file)));
        }

        screen = Launch("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", WindowSize + "x24");
        display = ":" + screen.StandardOutput.ReadLine();
        Play(SavedState.Store, changes: 20, Quit);
    }

    public string Folder { get; }

    /// <summary>Asks the game to save and leave, as closing its window does.</summary>
    public static void Quit(Process game) => Process.Start("sh", ["-c", Invariant($"kill {game.Id}")]).WaitForExit();

    /// <summary>Plays until the file, or its temporary file or write-ahead log, has changed that often, and ends the run there and then.</summary>
    public Outcome Play(string file, int changes, Action<Process> end) => Play(file, changes, game =>
    {
        end(game);
        return true;
    });

    /// <summary>As the other, but <paramref name="end"/> may let the run go on, for as many changes again.</summary>
    public Outcome Play(string file, int changes, Func<Process, bool> end)
    {
        var changesLeft = changes;
        using var watcher = new FileSystemWatcher(Folder, file + "*") { EnableRaisingEvents = true };
        using var game = Launch(Game, "--data-dir", Folder, "--size", WindowSize, "--renderer", "cpu");
        var errors = game.StandardError.ReadToEndAsync();
        var wasEnded = false;
        watcher.Created += OnChange;
        watcher.Changed += OnChange;
        watcher.Deleted += OnChange;
        watcher.Renamed += OnChange;

        for (var clock = Stopwatch.StartNew(); !game.HasExited && clock.Elapsed < Patience;)
        {
            using var mouse = Launch("xdotool", clicks.Split(' '));
            mouse.WaitForExit();
        }

        game.Kill();
        game.WaitForExit();
        return new Outcome(wasEnded, game.ExitCode, errors.Result);

        // Called on the watcher's thread: handing over to another would let the write finish.
        void OnChange(object sender, FileSystemEventArgs change)
        {
            if (--changesLeft != 0)
                return;

            changesLeft = changes;
            wasEnded = end(game);
        }
    }

    public void Dispose()
    {
        Quit(screen);
        screen.Dispose();
    }

    private static void LogIn() =>
        LoginHelper.SaveUserInfo(new UserInfo { AuthType = AuthType.Facebook, ThirdPartyUserId = "ann", FirstName = "Ann", Name = "Ann" });

    private static string ClickOn(GameDriver game, string name)
    {
        game.Tap(name).Wait(1);
        var (x, y) = (Pointer.Position.X / Shrink, (Screen.Height - Pointer.Position.Y) / Shrink);
        return Invariant($"mousemove {x:0} {y:0} click 1 sleep 0.2");
    }

    private Process Launch(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    /// <summary>How a run went. It was not ended by the trial if it stopped by itself or never came to save.</summary>
    public sealed record Outcome(bool WasEnded, int ExitCode, string Errors);
}
