using Homeward.Desktop.Windowing;
using Homeward.Engine.Drawing;
using Homeward.Game;
using Homeward.Game.Services;
using Homeward.Platform;

namespace Homeward.Desktop;

/// <summary>Puts the window, the sound device, the platform's stand-ins and the game together and runs them.</summary>
internal static class DesktopHost
{
    public static void Run(LaunchOptions options)
    {
        WarmUp.Start();
        using var window = GameWindow.Open(options.Size, options.Renderer);
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        ArtPreloader.StartFirst(ArtOrder.First, window.ViewScale);

        using var app = new App(new AppOptions(options.DataFolder) { Seed = options.Seed });
        using var speaker = Speaker.Open();
        using var loop = new MainLoop(app, window, speaker);
        loop.BecameUsable += () => ArtPreloader.Start(ArtOrder.First.Concat(ArtOrder.Rest), window.ViewScale);
        if (options.ReportsStart)
            loop.BecameUsable += () => Console.WriteLine("usable");

        DesktopPlatform.Install(GameSettings.Current.PackageName);
        using var backend = new Backend(options);
        HomewardGame.Start();
        loop.Run();
        app.Quit();
    }
}
