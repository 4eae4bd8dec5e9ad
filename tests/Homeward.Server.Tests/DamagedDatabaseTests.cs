/*
 * Puts something unusable in the place of the server's database, or of a file beside it, through
 * the action handed to RestartServer, and then asks the restarted server what it still knows. The
 * sign is a client that played before and logs in again: isFirstLogin is true when the server
 * began with an empty database and false when it went on with the old one. What was set aside is
 * looked for at the same path with .unreadable added, and the Log override gathers the messages
 * that some tests count. ObstacleIsKeptAside serves several tests and restarts twice.
 */
using System.Runtime.Versioning;
using Homeward.Tests;

namespace Homeward.Server.Tests;

/// <summary>The server starts whatever has become of its files.</summary>
public sealed class DamagedDatabaseTests : ServerTest
{
    private const int PageSize = 4096;

    private const string Notes = "CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT NOT NULL); INSERT INTO notes (body) VALUES ('milk');";

    /// <summary>
    /// Gathers the messages of one test over its restarts, so Assert.Single on it also proves that
    /// a later start had nothing to report.
    /// </summary>
    private readonly List<string> logged = [];

    protected override void Log(string fault) => logged.Add(fault);

    /// <summary>
    /// The sizes damage the file at different depths: 50 bytes end inside SQLite's 100-byte header,
    /// 5 * 4096 = 20480 keep whole pages but lose what follows, 0 leaves garbage alone, and 100 or
    /// 4096 put 81920 bytes of garbage behind a sound header or a sound first page.
    /// </summary>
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
            // The range throws if the file is shorter than soundBytes, so the database must hold
            // at least 20480 bytes by now. The array written here is compared with the kept file
            // below, to show that not a byte was changed.
            damaged = [.. File.ReadAllBytes(DatabasePath)[..soundBytes], .. garbage];
            File.WriteAllBytes(DatabasePath, damaged);
        });

        Assert.True((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
        Assert.Equal(damaged, await File.ReadAllBytesAsync(DatabasePath + ".unreadable"));
    }

    [Fact]
    public Task A_folder_in_the_place_of_the_database_is_kept_aside_and_the_next_start_keeps_what_the_first_saved() =>
        ObstacleIsKeptAside(() =>
        {
            // A folder cannot be made where a file of the same name stands, so the database goes
            // first. The file inside keeps the folder from being empty.
            File.Delete(DatabasePath);
            File.WriteAllText(Path.Join(Directory.CreateDirectory(DatabasePath).FullName, "inside"), "kept");
        });

    [Theory]
    [MemberData(nameof(NoFiles.Kinds), MemberType = typeof(NoFiles))]
    [UnsupportedOSPlatform("windows")]
    public Task What_is_no_file_in_the_place_of_the_database_is_kept_aside_and_the_next_start_keeps_what_the_first_saved(string kind) =>
        ObstacleIsKeptAside(() => NoFiles.Put(DatabasePath, kind));

    // None of them holds a write of the database's.
    [Theory]
    [MemberData(nameof(CompanionsInTheWay))]
    [UnsupportedOSPlatform("windows")]
    public async Task What_is_no_file_in_the_place_of_the_log_the_journal_or_the_shared_memory_is_kept_aside_and_costs_nothing(
        string suffix, string kind)
    {
        var ann = await Guest("Ann", stars: 5);

        await RestartServer(() => NoFiles.Put(DatabasePath + suffix, kind));

        // Ann is still known, so the database itself stayed in use while the thing beside it was
        // moved.
        Assert.False((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
        Assert.True(Path.Exists(DatabasePath + suffix + ".unreadable"));
        Assert.Contains("is not a file and is kept as", Assert.Single(logged), StringComparison.Ordinal);
    }

    public static TheoryData<string, string> CompanionsInTheWay
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var suffix in new[] { "-journal", "-wal", "-shm" })
            {
                foreach (var kind in NoFiles.Kinds)
                    cases.Add(suffix, kind);
            }

            return cases;
        }
    }

    /// <summary>
    /// Mode bits do not hold root back, so the refusal can only be seen under another user.
    /// </summary>
    [NonRootFact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_database_that_the_server_may_not_read_or_write_is_kept_aside_and_the_next_start_keeps_what_the_first_saved()
    {
        await ObstacleIsKeptAside(() => File.SetUnixFileMode(DatabasePath, UnixFileMode.None));
        // The helper expects one kept file and one message, so the traces of the first round must
        // go before the second. That round leaves the file readable but not writable.
        File.Delete(DatabasePath + ".unreadable");
        logged.Clear();
        await ObstacleIsKeptAside(() => File.SetUnixFileMode(DatabasePath, UnixFileMode.UserRead));
    }

    // Another user's run that was killed while writing leaves both files behind. The journal may hold the rest of the last write.
    [NonRootFact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_journal_that_the_server_may_not_read_is_kept_aside_with_its_database()
    {
        var ann = await Guest("Ann", stars: 5);
        var journal = new byte[PageSize];
        new Random(1).NextBytes(journal);

        await RestartServer(() =>
        {
            File.WriteAllBytes(DatabasePath + "-journal", journal);
            File.SetUnixFileMode(DatabasePath + "-journal", UnixFileMode.None);
        });
        Assert.True((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);

        // The journal was left without permissions above, so it must be made readable before its
        // bytes can be compared.
        File.SetUnixFileMode(DatabasePath + ".unreadable-journal", UnixFileMode.UserRead);
        Assert.Equal(journal, await File.ReadAllBytesAsync(DatabasePath + ".unreadable-journal"));
        Assert.Equal([DatabasePath, DatabasePath + ".unreadable", DatabasePath + ".unreadable-journal"], KeptFiles());
    }

    [Theory]
    [InlineData("-journal")]
    [InlineData("-wal")]
    public async Task A_garbage_journal_costs_nothing(string journal)
    {
        var ann = await Guest("Ann");

        await RestartServer(() => File.WriteAllText(DatabasePath + journal, new string('x', PageSize)));

        Assert.False((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
    }

    /// <summary>
    /// Where isOwnFile is false the SQL builds a new file, and where it is true it alters the one
    /// that the server wrote. Version 4 counts as newer because the server's own is 3, as the last
    /// assertion shows.
    /// </summary>
    [Theory]
    [InlineData("another program's tables", false, Notes)]
    [InlineData("another program's tables of its own version 1", false, Notes + "PRAGMA user_version = 1;")]
    [InlineData("an older shape of players, without teamId", false, """
        CREATE TABLE players (id INTEGER PRIMARY KEY AUTOINCREMENT, identity TEXT NOT NULL UNIQUE, name TEXT NOT NULL);
        INSERT INTO players (identity, name) VALUES ('guest:1', 'Old');
        """)]
    [InlineData("a newer version of this server's", true, "PRAGMA user_version = 4;")]
    [InlineData("this server's tables numbered as the last version's", true, "PRAGMA user_version = 1;")]
    [InlineData("this server's tables and one more", true, Notes)]
    public async Task A_file_of_tables_that_the_server_cannot_use_is_kept_aside_untouched(string what, bool isOwnFile, string sql)
    {
        var ann = await Guest("Ann", stars: 5);
        byte[] unusable = [];

        await RestartServer(() =>
        {
            if (!isOwnFile)
                File.Delete(DatabasePath);
            SqliteFile.Run(DatabasePath, sql);
            unusable = File.ReadAllBytes(DatabasePath);
        });

        Assert.True((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!, what);
        Assert.Equal(unusable, await File.ReadAllBytesAsync(DatabasePath + ".unreadable"));
        Assert.Contains("are not those of this server", Assert.Single(logged), StringComparison.Ordinal);
        Assert.Equal(3, SqliteFile.Get<long>(DatabasePath, "PRAGMA user_version"));
    }

    /// <summary>
    /// A fact of its own, since an attribute takes only constants and FirstTables() is a call.
    /// </summary>
    [Fact]
    public Task The_first_tables_under_a_version_that_no_server_wrote_are_kept_aside_untouched() =>
        A_file_of_tables_that_the_server_cannot_use_is_kept_aside_untouched(
            "this server's first tables of version -1", false, SqliteFile.FirstTables() + "PRAGMA user_version = -1;");

    // Through two starts: the first keeps the obstacle aside and starts afresh, the second finds what the first saved.
    private async Task ObstacleIsKeptAside(Action obstruct)
    {
        var ann = await Guest("Ann", stars: 5);

        await RestartServer(obstruct);
        Assert.True((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
        // Three stars differ from the five won before the obstacle, so the 3 read after the second
        // start shows that the new file was kept and the old one not brought back.
        await ann.Win(3);
        Assert.True(Path.Exists(DatabasePath + ".unreadable"));

        await RestartServer();
        Assert.False((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
        Assert.Equal(3, (int)(await ann.Week())["user"]!["stars"]!);
        Assert.Equal([DatabasePath, DatabasePath + ".unreadable"], KeptFiles());
        Assert.Contains("cannot be read and is kept as", Assert.Single(logged), StringComparison.Ordinal);
    }

    /// <summary>The files beside the database, but for the two that write-ahead mode keeps beside it while it is open.</summary>
    private IEnumerable<string> KeptFiles() => Directory.GetFileSystemEntries(Path.GetDirectoryName(DatabasePath)!)
        .Where(entry => !entry.EndsWith("-wal", StringComparison.Ordinal) && !entry.EndsWith("-shm", StringComparison.Ordinal)).Order();
}
