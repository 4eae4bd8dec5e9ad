using System.Net;
using Homeward.Server.Protocol;
using Homeward.Server.Storage;

namespace Homeward.Server;

/// <summary>The game's backend, listening on loopback until it is disposed.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication web;
    private readonly Router router;
    private readonly Database database;

    private GameServer(WebApplication web, Router router, Database database)
    {
        this.web = web;
        this.router = router;
        this.database = database;
        Address = web.Urls.Single();
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address { get; }

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var database = Database.Open(options.DatabasePath, options.LogError);
        var web = BuildWebServer(options.Port);
        Router? router = null;
        try
        {
            router = await Router.StartAsync(database, options).ConfigureAwait(false);
            web.Run(router.AnswerAsync);
            await web.StartAsync().ConfigureAwait(false);
            return new GameServer(web, router, database);
        }
        catch
        {
            await web.DisposeAsync().ConfigureAwait(false);
            if (router is not null)
                await router.DisposeAsync().ConfigureAwait(false);
            database.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await web.StopAsync().ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        await router.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static WebApplication BuildWebServer(int port)
    {
        // An empty builder reads no settings files or variables, so nothing can move the server off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and the other signals to the process that holds the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
