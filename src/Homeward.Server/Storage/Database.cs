using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Homeward.Server.Storage;

/// <summary>
/// The server's SQLite file, in write-ahead mode. Calls that change something take turns on one connection; calls that only read
/// run side by side, each on a connection of its own that sees the file as the last write left it.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>Builds the tables, one version after the other. Their number is the shape's version, kept in the file's <c>user_version</c>.</summary>
    private static readonly string[] Versions = ["schema.sql", "version-2.sql", "version-3.sql"];

    /// <summary>The shape of the tables, kept in the file's <c>user_version</c>; files written before it was kept have 0.</summary>
    public static readonly int SchemaVersion = Versions.Length;

    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    private static readonly string[] JournalSuffixes = ["-journal", "-wal"];
    private static readonly string[] CompanionSuffixes = [.. JournalSuffixes, "-shm"];

    /// <summary>Enough readers for every core, kept open between calls; more are opened when more calls read at once.</summary>
    private static readonly int MostIdleReaders = 2 * Environment.ProcessorCount;

    /// <summary>The tables and columns of each version, as its scripts make them in an empty file; the first is that of no tables.</summary>
    private static readonly Lazy<string[][]> OwnShapes = new(ReadOwnShapes);

    private readonly SqliteConnection writer;
    private readonly SemaphoreSlim turn = new(1, 1);

    /// <summary>How the readers connect; null for a database in memory, which only its one connection sees.</summary>
    private readonly string? readerSettings;
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];

    private Database(SqliteConnection writer, string? readerSettings) => (this.writer, this.readerSettings) = (writer, readerSettings);

    /// <summary>
    /// Opens or creates the file. A damaged one, or one whose tables this server cannot use, is kept under another name, and an
    /// empty one takes its place.
    /// </summary>
    public static Database Open(string path, Action<string> logError)
    {
        try
        {
            SetAsideCompanionsThatAreNoFiles(path, logError);
            if (!FileKind.IsFileOrNothing(path))
                throw new NoFile();

            return OpenChecked(path);
        }
        catch (Exception error) when (error is UnusableTables or NoFile or SqliteException { SqliteErrorCode: Corrupt or NotADatabase }
            || (error is SqliteException { SqliteErrorCode: CannotOpen or ReadOnly } && Path.Exists(path)))
        {
            // A folder in the file's place, or a file that this user may not read or write, goes aside as well.
            var aside = FreeNameBeside(path);
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);

            // A journal that this user may not read stops the opening too, and the log of a file in write-ahead mode holds writes
            // that are its own. Each goes with its database, under the name that SQLite looks for beside the one kept aside, so
            // that the two can still be opened together; left here, the fresh database would delete the one and read the other.
            foreach (var suffix in JournalSuffixes.Where(suffix => File.Exists(path + suffix)))
                File.Move(path + suffix, aside + suffix);
            File.Delete(path + "-shm");
            logError($"{path} cannot be read and is kept as {aside}: {error.Message}");
            return OpenChecked(path);
        }
    }

    /// <summary>Keeps all that the work wrote, or nothing of it when it throws. Writes take turns.</summary>
    public async Task<T> WriteAsync<T>(Func<Transaction, T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        return Write(work);
    }

    /// <summary>
    /// As <see cref="WriteAsync"/>, unless the writes before it hold the file for longer than <paramref name="patience"/>: then it
    /// does nothing, and says so.
    /// </summary>
    public async Task<(bool IsDone, T? Result)> TryWriteAsync<T>(Func<Transaction, T> work, TimeSpan patience)
    {
        if (!await turn.WaitAsync(patience).ConfigureAwait(false))
            return (false, default);
        return (true, Write(work));
    }

    /// <summary>Runs work that changes nothing, beside any other, on what the last write left.</summary>
    public async Task<T> ReadAsync<T>(Func<Transaction, T> work)
    {
        if (readerSettings is null)
            return await WriteAsync(db => WithoutWrites(writer, db.ReadOnly(), work)).ConfigureAwait(false);

        if (!idleReaders.TryTake(out var reader))
        {
            reader = new SqliteConnection(readerSettings);
            reader.Open();
            reader.Execute("PRAGMA query_only = 1");
        }

        try
        {
            using var transaction = reader.BeginTransaction(deferred: true);
            return work(new Transaction(reader, transaction, canWrite: false));
        }
        finally
        {
            if (idleReaders.Count < MostIdleReaders)
                idleReaders.Add(reader);
            else
                reader.Dispose();
        }
    }

    /// <summary>Waits for the write in progress, and closes the file for good.</summary>
    public void Dispose()
    {
        if (writer.State == System.Data.ConnectionState.Closed)
            return;

        turn.Wait();
        writer.Dispose();
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
    }

    /// <summary>Runs the work in a transaction of its own, once it is this write's turn, and gives the turn to the next.</summary>
    private T Write<T>(Func<Transaction, T> work)
    {
        try
        {
            using var transaction = writer.BeginTransaction();
            var result = work(new Transaction(writer, transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Lets the writer refuse to change anything for the length of the work, as the readers of a file do.</summary>
    private static T WithoutWrites<T>(SqliteConnection connection, Transaction db, Func<Transaction, T> work)
    {
        connection.Execute("PRAGMA query_only = 1");
        try
        {
            return work(db);
        }
        finally
        {
            connection.Execute("PRAGMA query_only = 0");
        }
    }

    private static Database OpenChecked(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is not "ok" and var finding)
                throw new SqliteException(finding, Corrupt);

            using (var transaction = connection.BeginTransaction())
            {
                // Nothing is written into a file of other tables: it goes aside whole. One written before the version was kept has
                // the tables of version 1.
                var version = connection.ExecuteScalar<int>("PRAGMA user_version", transaction: transaction);
                var shape = ShapeOf(connection, transaction);
                var built = version == 0 && shape.Length > 0 ? 1 : version;
                if (built is < 0 || built > SchemaVersion || !shape.SequenceEqual(OwnShapes.Value[built]))
                    throw new UnusableTables(version);

                foreach (var script in Versions[built..])
                    connection.Execute(ReadScript(script), transaction: transaction);
                connection.Execute(FormattableString.Invariant($"PRAGMA user_version = {SchemaVersion}"), transaction: transaction);
                transaction.Commit();
            }

            if (path == ServerOptions.InMemory)
                return new Database(connection, readerSettings: null);

            // The turn of the week reads a row of every player, and writes the results of all who played. With room for 64 MB of
            // pages, that of a file of 100,000 players is done in memory, and not in the log while it lasts.
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA cache_size = -65536");
            return new Database(connection, settings.ConnectionString);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The tables of a file, each with its columns in order, and its views.</summary>
    private static string[] ShapeOf(SqliteConnection connection, SqliteTransaction? transaction = null) => [.. connection.Query<string>("""
        SELECT type || ' ' || name || CASE type WHEN 'table' THEN
            ': ' || (SELECT GROUP_CONCAT(name, ', ') FROM (SELECT name FROM pragma_table_info(schema.name) ORDER BY cid)) ELSE '' END
        FROM sqlite_schema AS schema WHERE type IN ('table', 'view') AND name NOT LIKE 'sqlite\_%' ESCAPE '\' ORDER BY name
        """, transaction: transaction)];

    private static string[][] ReadOwnShapes()
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = ServerOptions.InMemory }.ConnectionString);
        connection.Open();
        return [[], .. Versions.Select(script =>
        {
            connection.Execute(ReadScript(script));
            return ShapeOf(connection);
        })];
    }

    // A pipe, a device or a link that leads nowhere in the place of the log, the journal or the index of shared memory holds none
    // of the database's writes, so the database itself can stay.
    private static void SetAsideCompanionsThatAreNoFiles(string path, Action<string> logError)
    {
        foreach (var companion in CompanionSuffixes.Select(suffix => path + suffix).Where(name => !FileKind.IsFileOrNothing(name)))
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => number == 1 ? $"{companion}.unreadable" : FormattableString.Invariant($"{companion}.unreadable-{number}"))
                .First(name => !Path.Exists(name));
            File.Move(companion, aside);
            logError($"{companion} is not a file and is kept as {aside}");
        }
    }

    private static string FreeNameBeside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.unreadable" : FormattableString.Invariant($"{path}.unreadable-{number}"))
        .First(name => !Path.Exists(name) && !JournalSuffixes.Any(suffix => Path.Exists(name + suffix)));

    private static string ReadScript(string name)
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>Something other than a file at the database's path.</summary>
    private sealed class NoFile() : Exception("it is not a file");

    /// <summary>A sound file that holds another program's tables, or those of another version of this server.</summary>
    private sealed class UnusableTables(int version)
        : Exception(FormattableString.Invariant($"its tables, of version {version}, are not those of this server"));
}
