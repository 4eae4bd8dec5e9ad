using System.Data;
using Dapper;

namespace Homeward.Server.Storage;

/// <summary>The database as one call sees it. Values reach SQL only as parameters.</summary>
internal sealed class Transaction(IDbConnection connection, IDbTransaction transaction, bool canWrite = true)
{
    /// <summary>False for a call that only reads, which may change nothing.</summary>
    public bool CanWrite => canWrite;

    /// <summary>Runs statements, once for each element when the values are a list, and returns the number of rows changed.</summary>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, values, transaction);

    public List<T> List<T>(string sql, object? values = null) => connection.Query<T>(sql, values, transaction).AsList();

    public T? Find<T>(string sql, object? values = null) => connection.QueryFirstOrDefault<T>(sql, values, transaction);

    public T Get<T>(string sql, object? values = null) => connection.QuerySingle<T>(sql, values, transaction);

    /// <summary>The same transaction, for work that is to change nothing.</summary>
    public Transaction ReadOnly() => new(connection, transaction, canWrite: false);
}
