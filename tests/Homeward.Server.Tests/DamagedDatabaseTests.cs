namespace Homeward.Server.Tests;

/// <summary>The server starts whatever has become of its files.</summary>
public sealed class DamagedDatabaseTests : ServerTest
{
    private const int PageSize = 4096;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeward-server");

    protected override ServerOptions Options => base.Options with { DatabasePath = DatabasePath, LogError = _ => { } };

    private string DatabasePath => Path.Join(folder.FullName, "server.db");

    public override async Task DisposeAsync()
    {
        await base.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(5 * PageSize, 0)]
    [InlineData(0, 20 * PageSize)]
    [InlineData(100, 20 * PageSize)]
    [InlineData(PageSize, 20 * PageSize)]
    public async Task A_damaged_database_is_kept_aside_and_the_server_starts_afresh(int soundBytes, int garbageBytes)
    {
        var ann = await Guest("Ann", stars: 5);
        var garbage = new byte[garbageBytes];
        new Random(1).NextBytes(garbage);
        byte[] damaged = [];

        await RestartServer(() =>
        {
            damaged = [.. File.ReadAllBytes(DatabasePath)[..soundBytes], .. garbage];
            File.WriteAllBytes(DatabasePath, damaged);
        });

        Assert.True((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
        Assert.Equal(damaged, await File.ReadAllBytesAsync(DatabasePath + ".unreadable"));
    }

    [Fact]
    public async Task A_garbage_journal_costs_nothing()
    {
        var ann = await Guest("Ann");

        await RestartServer(() => File.WriteAllText(DatabasePath + "-journal", new string('x', PageSize)));

        Assert.False((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
    }
}
