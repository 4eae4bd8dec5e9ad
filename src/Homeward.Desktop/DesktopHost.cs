using Homeward.Desktop.Windowing;
using Homeward.Engine.Drawing;
using Homeward.Engine.Storage;
using Homeward.Game;
using Homeward.Game.Services;
using Homeward.Game.Shell.Toasts;
using Homeward.Platform;

namespace Homeward.Desktop;

/// <summary>Puts the window, the sound device, the platform's stand-ins and the game together and runs them.</summary>
internal static class DesktopHost
{
    public static void Run(LaunchOptions options)
    {
        var contentCheck = ContentCheck.Start();
        contentCheck.Guard(() => Play(options, contentCheck));
    }

    private static void Play(LaunchOptions options, ContentCheck contentCheck)
    {
        WarmUp.Start();
        ArtPreloader.Read(ArtOrder.First);
        using var window = GameWindow.Open(options.Size, options.Renderer);
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        ArtPreloader.StartFirst(ArtOrder.First, window.ViewScale);

        // Before the game reads or writes anything of the player's.
        contentCheck.Require();
        using var app = new App(new AppOptions(options.DataFolder) { Seed = options.Seed });
        ArtPreloader.StartBeside(ArtOrder.FirstScreen, window.ViewScale);
        using var speaker = Speaker.Open();
        using var loop = new MainLoop(app, window, speaker);
        loop.BecameUsable += () => ArtPreloader.Start(ArtOrder.First.Concat(ArtOrder.Rest), window.ViewScale);
        if (options.ReportsStart)
            loop.BecameUsable += () => Console.WriteLine("usable");

        // In the words of the toast, begun as the other lines are.
        Scope.Get<RefusedSaves>().Told += isDiskFull =>
        {
            var text = isDiskFull ? TipController.DiskFullText : TipController.RefusedText;
            Console.Error.WriteLine($"homeward: {char.ToLowerInvariant(text[0])}{text[1..]}");
        };

        // The first screen has read the files that the start needs. One that stands in the way of every save stops the start.
        string? stuckFile = null;
        loop.BecameUsable += () =>
        {
            stuckFile = Scope.Get<RefusedSaves>().StuckFile;
            if (stuckFile is not null)
                app.RequestQuit();
        };

        DesktopPlatform.Install(GameSettings.Current.PackageName);
        using var backend = new Backend(options);
        HomewardGame.Start();
        loop.Run();
        app.Quit();
        if (stuckFile is not null)
        {
            throw new StartException(
                $"the data folder {options.DataFolder} cannot be written: {Path.GetFileName(stuckFile)} can be neither read nor moved aside",
                showsBox: true);
        }
    }
}
