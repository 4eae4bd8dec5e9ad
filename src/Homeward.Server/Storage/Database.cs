using Dapper;
using Microsoft.Data.Sqlite;

namespace Homeward.Server.Storage;

/// <summary>The server's SQLite file. Calls take turns on its one connection.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>The shape of the tables, kept in the file's <c>user_version</c>; files written before it was kept have 0.</summary>
    public const int SchemaVersion = 1;

    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;
    private const string JournalSuffix = "-journal";

    /// <summary>The tables and columns of <see cref="SchemaVersion"/>, as the schema creates them in an empty file.</summary>
    private static readonly Lazy<string[]> OwnShape = new(ReadOwnShape);

    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    private Database(SqliteConnection connection) => this.connection = connection;

    /// <summary>
    /// Opens or creates the file. A damaged one, or one whose tables this server cannot use, is kept under another name, and an
    /// empty one takes its place.
    /// </summary>
    public static Database Open(string path, Action<string> logError)
    {
        try
        {
            return OpenChecked(path);
        }
        catch (Exception error) when (error is UnusableTables or SqliteException { SqliteErrorCode: Corrupt or NotADatabase }
            || (error is SqliteException { SqliteErrorCode: CannotOpen or ReadOnly } && Path.Exists(path)))
        {
            // A folder in the file's place, or a file that this user may not read or write, goes aside as well.
            var aside = FreeNameBeside(path);
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);

            // A journal that this user may not read stops the opening too. It goes with its database, under the name that SQLite
            // looks for beside the one kept aside, so that the two can still be opened together; left here, the fresh database
            // would delete it.
            if (File.Exists(path + JournalSuffix))
                File.Move(path + JournalSuffix, aside + JournalSuffix);
            logError($"{path} cannot be read and is kept as {aside}: {error.Message}");
            return OpenChecked(path);
        }
    }

    /// <summary>Keeps all that the work wrote, or nothing of it when it throws.</summary>
    public T InTransaction<T>(Func<Transaction, T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(new Transaction(connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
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
                // Nothing is written into a file of other tables: it goes aside whole.
                var version = connection.ExecuteScalar<int>("PRAGMA user_version", transaction: transaction);
                var shape = ShapeOf(connection, transaction);
                var isNew = version == 0 && shape.Length == 0;
                var isOurs = version is 0 or SchemaVersion && shape.SequenceEqual(OwnShape.Value);
                if (!isNew && !isOurs)
                    throw new UnusableTables(version);

                connection.Execute(ReadSchema(), transaction: transaction);
                connection.Execute(FormattableString.Invariant($"PRAGMA user_version = {SchemaVersion}"), transaction: transaction);
                transaction.Commit();
            }
            return new Database(connection);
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

    private static string[] ReadOwnShape()
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = ServerOptions.InMemory }.ConnectionString);
        connection.Open();
        connection.Execute(ReadSchema());
        return ShapeOf(connection);
    }

    private static string FreeNameBeside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.unreadable" : FormattableString.Invariant($"{path}.unreadable-{number}"))
        .First(name => !Path.Exists(name) && !Path.Exists(name + JournalSuffix));

    private static string ReadSchema()
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
        return reader.ReadToEnd();
    }

    /// <summary>A sound file that holds another program's tables, or those of another version of this server.</summary>
    private sealed class UnusableTables(int version)
        : Exception(FormattableString.Invariant($"its tables, of version {version}, are not those of this server"));
}
