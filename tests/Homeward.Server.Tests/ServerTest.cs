using Microsoft.Extensions.Time.Testing;

namespace Homeward.Server.Tests;

/// <summary>Gives each test a server of its own, reached over HTTP, on a clock that the test moves, with a file of its own.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>The end of the week in which every test begins: a Sunday, 08:00 UTC.</summary>
    protected static readonly DateTimeOffset WeekEnd = new(2025, 3, 9, 8, 0, 0, TimeSpan.Zero);

    private readonly List<string> faults = [];
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeward-server");
    private GameServer server = null!;

    protected FakeTimeProvider Time { get; } = new(WeekEnd.AddDays(-3));

    protected virtual ServerOptions Options => new() { DatabasePath = DatabasePath, Time = Time, LogError = Log };

    protected string DatabasePath => Path.Join(folder.FullName, "server.db");

    protected string Address => server.Address;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(Options);

    public virtual async Task DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Delete(recursive: true);
        Assert.Empty(faults);
    }

    protected async Task RestartServer(Action? whileStopped = null)
    {
        await server.DisposeAsync();
        whileStopped?.Invoke();
        await InitializeAsync();
    }

    protected Client Install() => new(() => Address);

    protected async Task<Client> Guest(string name, int stars = 0)
    {
        var client = Install();
        await client.LogInAsGuest(name);
        if (stars > 0)
            await client.Win(stars);
        return client;
    }

    protected void TurnWeek() => Time.Advance(TimeSpan.FromDays(7));

    /// <summary>Told of what the server logs; a test fails on it unless it says otherwise.</summary>
    protected virtual void Log(string fault)
    {
        lock (faults)
            faults.Add(fault);
    }
}
