using Homeward.Engine.Web;
using Homeward.Game.Services;
using Homeward.Server;

namespace Homeward.Desktop;

/// <summary>Connects the game to its server: the one named on the command line, or else one in this process.</summary>
internal sealed class Backend : IDisposable
{
    private const string DatabaseFile = "server.db";

    private static readonly TimeSpan PatienceOnQuit = TimeSpan.FromSeconds(2);

    private readonly Task<GameServer?>? embedded;
    private readonly HttpTransport transport;

    /// <summary>Returns at once. The game's first requests wait for the embedded server; its first frame doesn't.</summary>
    public Backend(LaunchOptions options)
    {
        if (options.Server is null)
            embedded = Task.Run(() => StartAsync(Path.Join(options.DataFolder, DatabaseFile)));
        else
            GameSettings.Current.Domain = options.Server;

        transport = new HttpTransport(embedded is null ? Task.FromResult(options.Server!) : AddressOf(embedded));
        Scope.Set<IWebTransport>(transport);
    }

    /// <summary>Lets the upload that quitting starts arrive before the server stops.</summary>
    public void Dispose()
    {
        transport.Flush(PatienceOnQuit);
        embedded?.Result?.DisposeAsync().AsTask().Wait();
    }

    private static async Task<GameServer?> StartAsync(string databasePath)
    {
        try
        {
            return await GameServer.StartAsync(new ServerOptions { DatabasePath = databasePath, ComputerPlayers = true });
        }
        catch (Exception error)
        {
            // The puzzle needs no server, so whatever stopped it must not stop the game.
            Console.Error.WriteLine($"homeward: playing offline, because the server could not start: {error.Message}");
            return null;
        }
    }

    private static async Task<string> AddressOf(Task<GameServer?> starting) =>
        (await starting)?.Address ?? throw new IOException("The server is not running");
}
