using Dapper;
using Microsoft.Data.Sqlite;

namespace Homeward.Server.Tests;

/// <summary>Reaches into a server's file from outside, as another program would.</summary>
internal static class SqliteFile
{
    /// <summary>The tables of version 1, which the server still builds first in every new file.</summary>
    public static string FirstTables() => Script("schema.sql");

    /// <summary>What the server runs to take a file of the version before to the version of the script.</summary>
    public static string Script(string name)
    {
        using var script = new StreamReader(typeof(GameServer).Assembly.GetManifestResourceStream(name)!);
        return script.ReadToEnd();
    }

    public static void Run(string path, string sql, object? values = null)
    {
        using var connection = Open(path);
        connection.Execute(sql, values);
    }

    public static T Get<T>(string path, string sql, object? values = null)
    {
        using var connection = Open(path);
        return connection.QuerySingle<T>(sql, values);
    }

    public static List<T> List<T>(string path, string sql, object? values = null)
    {
        using var connection = Open(path);
        return connection.Query<T>(sql, values).AsList();
    }

    /// <summary>Keeps every other writer out of the file until it is disposed, as another program in the middle of a write would.</summary>
    public static IDisposable HoldWrites(string path)
    {
        var connection = Open(path);
        connection.Execute("BEGIN IMMEDIATE");
        return connection;
    }

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        connection.Open();
        return connection;
    }
}
