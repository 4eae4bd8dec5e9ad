using Microsoft.Extensions.Time.Testing;

namespace Homeward.Server.Tests;

/// <summary>Gives each test a server of its own, reached over HTTP, on a clock that the test moves.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>The end of the week in which every test begins: a Sunday, 08:00 UTC.</summary>
    protected static readonly DateTimeOffset WeekEnd = new(2025, 3, 9, 8, 0, 0, TimeSpan.Zero);

    private readonly List<string> faults = [];
    private GameServer server = null!;

    protected FakeTimeProvider Time { get; } = new(WeekEnd.AddDays(-3));

    protected virtual ServerOptions Options => new() { DatabasePath = ServerOptions.InMemory, Time = Time, LogError = faults.Add };

    protected string Address => server.Address;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(Options);

    public virtual async Task DisposeAsync()
    {
        await server.DisposeAsync();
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
}
