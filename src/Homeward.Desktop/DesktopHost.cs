using Homeward.Desktop.Windowing;
using Homeward.Engine.Drawing;
using Homeward.Engine.Native;
using Homeward.Engine.Storage;
using Homeward.Game;
using Homeward.Game.Analytics.PlayerModel;
using Homeward.Game.Services;
using Homeward.Game.Services.Storage;
using Homeward.Game.Shell.Toasts;
using Homeward.Platform;
using Homeward.Platform.SocialLogin;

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

        // Before anything of the player's is read or written, the lock too.
        contentCheck.Require();
        using var folderLock = DataFolderLock.Take(options.DataFolder, FilesTheStartReads(options.DataFolder));
        ArtPreloader.StartFirst(ArtOrder.First, window.ViewScale);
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

        // The first screen has read the files that the start needs. One that stands in the way of every save stops the start; the
        // lock has found those it knows of before anything was set aside or written.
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

    // The files that the first screen reads: the store and its key, the preferences, the settings, the social login's profile and
    // the record of the levels played lately.
    internal static IEnumerable<string> FilesTheStartReads(string folder) =>
    [
        KVStorage.FileName, Device.IdFileName, Preferences.FileName, GameSettings.FileName, LocalSocialLogin.FileName,
        UserTolerance.progressFileName,
        .. Path.Exists(Path.Join(folder, KVStorage.FileName)) ? [] : new[] { KVStorage.PlainFileName },
    ];
}
