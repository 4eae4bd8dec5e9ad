/*
 * Tests how WriteAheadLog tells a finished database write from one cut off. Real SQLite
 * connections write to a temporary folder in WAL mode, and Log takes the bytes of the log between
 * inserts. Those snapshots, cut, damaged or spliced, are then passed as the states before and
 * after a kill. A connection must stay open while its log is read, since SQLite removes the log
 * when the last one closes.
 */
using Homeward.Tools.Saves;
using Microsoft.Data.Sqlite;

namespace Homeward.Game.Tests.Services;

/// <summary>What the kill trial takes for a database write cut off, on logs that SQLite wrote and cuts of them.</summary>
public sealed class WriteAheadLogTests : IDisposable
{
    // A row of this size takes several pages, so that its transaction has frames before its commit.
    private const int LargeRow = 20_000;
    /// <summary>
    /// Each page in the log follows a header of this size. The log itself begins with a header of
    /// 32 bytes, hence the cuts at 32.
    /// </summary>
    private const int FrameHeader = 24;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeward-wal");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Only_what_was_written_past_the_last_commit_is_a_write_in_flight()
    {
        using var writer = Open("server.db");
        Execute(writer, "PRAGMA journal_mode = WAL; CREATE TABLE saves (progress BLOB)");
        Insert(writer, 10);
        var first = Log("server.db");
        Insert(writer, LargeRow);
        var second = Log("server.db");
        var frame = FrameOf(writer);
        byte[] torn = [.. second];
        // The last byte belongs to the frame that commits the large row. Changing it breaks that
        // frame's checksum, so the commit no longer counts.
        torn[^1] ^= 0xff;

        (byte[] Before, byte[] After, bool IsInFlight)[] cases =
        [
            ([], [], false),
            (first, first, false),
            ([], first, false),
            (first, second, false),
            ([], first[..20], true),
            ([], first[..32], true),
            (first, second[..(first.Length + FrameHeader)], true),
            (first, second[..(first.Length + frame)], true),
            (first, second[..(first.Length + (2 * frame) - 100)], true),
            (first, torn, true),
        ];
        // The cuts end inside the log's header, right after it, after a frame's header, after one
        // whole frame and inside the second. Each leaves bytes that no commit covers, while equal
        // logs and logs that end on a commit leave none.
        Assert.All(cases, test => Assert.Equal(test.IsInFlight, WriteAheadLog.HasUncommittedWrite(test.Before, test.After)));
        // Two whole frames of the large row without its commit don't move the committed length
        // past the small row.
        Assert.Equal(first.Length, WriteAheadLog.CommittedLength(second[..(first.Length + (2 * frame))]));
    }

    [Fact]
    public void What_an_earlier_kill_left_past_the_commit_is_not_counted_again_once_a_later_write_overwrites_part_of_it()
    {
        using (var writer = Open("server.db"))
        {
            Execute(writer, "PRAGMA journal_mode = WAL; CREATE TABLE saves (progress BLOB)");
            Insert(writer, 10);
            var first = Log("server.db");
            Insert(writer, LargeRow);
            var frame = FrameOf(writer);

            // The copy stands for the folder of a game killed two pages into the large row.
            File.Copy(Path.Join(folder.FullName, "server.db"), Path.Join(folder.FullName, "killed.db"));
            File.WriteAllBytes(Path.Join(folder.FullName, "killed.db-wal"), Log("server.db")[..(first.Length + (2 * frame))]);
        }

        // The log is read before the database is opened again, as the state that the next write
        // starts from.
        var killed = Log("killed.db");
        using var next = Open("killed.db");
        // SQLite itself recovers only the small row, which confirms that the two extra frames were
        // never committed.
        Assert.Equal(1L, Scalar(next, "SELECT COUNT(*) FROM saves"));
        Insert(next, 10);
        var after = Log("killed.db");

        // The new row is written over the start of the leftover frames, so the file keeps its
        // length and still has old bytes past the last commit. Those were there before and must
        // not pass for a new write.
        Assert.Equal((killed.Length, true), (after.Length, WriteAheadLog.CommittedLength(after) < after.Length));
        Assert.False(WriteAheadLog.HasUncommittedWrite(killed, after));
    }

    [Fact]
    public void A_log_restarted_after_a_checkpoint_is_in_flight_until_its_first_commit()
    {
        using var writer = Open("server.db");
        Execute(writer, "PRAGMA journal_mode = WAL; CREATE TABLE saves (progress BLOB)");
        Insert(writer, LargeRow);
        var old = Log("server.db");
        // This checkpoint makes the next write begin at the start of the log without shortening
        // the file, so old frames remain behind the new commit.
        Execute(writer, "PRAGMA wal_checkpoint(RESTART)");
        Insert(writer, 10);
        var restarted = Log("server.db");

        Assert.Equal((old.Length, true), (restarted.Length, WriteAheadLog.CommittedLength(restarted) < restarted.Length));
        Assert.False(WriteAheadLog.HasUncommittedWrite(old, restarted));
        // A new header followed by the old frames is the state before the first commit. The frames
        // don't match the header's new salts, so none is valid.
        Assert.True(WriteAheadLog.HasUncommittedWrite(old, [.. restarted[..32], .. old[32..]]));
    }

    private SqliteConnection Open(string name)
    {
        // A pooled connection would keep the files open after Dispose, and the folder could not be
        // deleted on every platform.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Join(folder.FullName, name), Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    /// <summary>
    /// SQLite returns the number as a boxed long, which has to be unboxed as such before it is
    /// narrowed. Pages of 4096 bytes give frames of 4120.
    /// </summary>
    private static int FrameOf(SqliteConnection connection) => FrameHeader + (int)(long)Scalar(connection, "PRAGMA page_size")!;

    private byte[] Log(string name) => WriteAheadLog.Read(Path.Join(folder.FullName, name));

    private static void Insert(SqliteConnection connection, int size)
    {
        using var command = new SqliteCommand("INSERT INTO saves VALUES (randomblob(@size))", connection);
        command.Parameters.AddWithValue("@size", size);
        command.ExecuteNonQuery();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
