using Dapper;
using Microsoft.Data.Sqlite;

namespace Homeward.Server.Storage;

/// <summary>The server's SQLite file. Calls take turns on its one connection.</summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    private Database(SqliteConnection connection) => this.connection = connection;

    /// <summary>Opens or creates the file. A damaged one is kept under another name, and an empty one takes its place.</summary>
    public static Database Open(string path, Action<string> logError)
    {
        try
        {
            return OpenChecked(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = FreeNameBeside(path);
            File.Move(path, aside);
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

            connection.Execute(ReadSchema());
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static string FreeNameBeside(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.unreadable" : FormattableString.Invariant($"{path}.unreadable-{number}"))
        .First(name => !Path.Exists(name));

    private static string ReadSchema()
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
        return reader.ReadToEnd();
    }
}
