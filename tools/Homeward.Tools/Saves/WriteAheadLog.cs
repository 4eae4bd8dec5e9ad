using System.Buffers.Binary;

namespace Homeward.Tools.Saves;

/// <summary>
/// What a kill leaves of a write to a database in write-ahead mode. A transaction appends its pages to the log, the last of them
/// marked as its commit, and a checkpoint copies the log into the database. A log of whole, committed transactions is what every
/// running server leaves. A write in flight leaves pages past the last commit: the first of a transaction, a page torn in two, or
/// a fresh header before its first page. A checkpoint notes in the shared index how far it means to go before it copies anything,
/// and how far it went once done.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint Magic = 0x377f0682;
    private const int LeastPageSize = 512;
    private const int MostPageSize = 65536;

    // In the shared index, after its header and the copy of it: how far the last checkpoint went, and how far it meant to go.
    private const int BackfilledAt = 96;
    private const int BackfillAttemptedAt = 128;

    public static string LogOf(string database) => database + "-wal";

    /// <summary>The log as it is now, to be compared with what a run leaves.</summary>
    public static byte[] Read(string database) => File.Exists(LogOf(database)) ? File.ReadAllBytes(LogOf(database)) : [];

    /// <summary>
    /// Whether a run that began with the log given, at the time given, left a write in flight: it wrote into the log past what is
    /// committed there now, or copied into the database in a checkpoint that did not end.
    /// </summary>
    public static bool ShowsWriteInFlight(string database, byte[] logBefore, DateTime since)
    {
        var index = database + "-shm";
        var wasCheckpointed = File.GetLastWriteTimeUtc(database) >= since;
        return HasUncommittedWrite(logBefore, Read(database))
            || (wasCheckpointed && File.Exists(index) && HasUnfinishedCheckpoint(File.ReadAllBytes(index)));
    }

    /// <summary>Whether anything of the log past its committed part was written since it read as before.</summary>
    public static bool HasUncommittedWrite(byte[] before, byte[] after)
    {
        var committed = CommittedLength(after);
        var rest = after.AsSpan(committed);
        return rest.Length > 0 && (before.Length < after.Length || !rest.SequenceEqual(before.AsSpan(committed, rest.Length)));
    }

    /// <summary>
    /// The length of the header and the frames up to the last commit, or 0 when no frame is committed. Past it lie the frames of
    /// a write that did not end, or those of the log before its last restart, which carry another salt, or nothing.
    /// </summary>
    public static int CommittedLength(ReadOnlySpan<byte> log)
    {
        if (log.Length < HeaderSize || (BinaryPrimitives.ReadUInt32BigEndian(log) & ~1u) != Magic)
            return 0;

        var header = log[..HeaderSize];
        var isBigEndian = (BinaryPrimitives.ReadUInt32BigEndian(header) & 1) == 1;
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        var sum = Checksum(header[..24], isBigEndian, (0, 0));
        if (!BitOperations.IsPow2(pageSize) || pageSize is < LeastPageSize or > MostPageSize || sum != StoredChecksum(header[24..]))
            return 0;

        var (frameSize, committed) = (FrameHeaderSize + (int)pageSize, 0);
        for (var start = HeaderSize; start + frameSize <= log.Length; start += frameSize)
        {
            var frame = log.Slice(start, frameSize);
            sum = Checksum(frame[FrameHeaderSize..], isBigEndian, Checksum(frame[..8], isBigEndian, sum));
            if (!frame[8..16].SequenceEqual(header[16..24]) || sum != StoredChecksum(frame[16..]))
                break;
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[4..]) != 0)
                committed = start + frameSize;
        }

        return committed;
    }

    /// <summary>Whether the shared index shows a checkpoint begun and not ended. Its numbers are in the machine's byte order.</summary>
    public static bool HasUnfinishedCheckpoint(byte[] index) =>
        index.Length >= BackfillAttemptedAt + 4
        && BitConverter.ToUInt32(index, BackfillAttemptedAt) > BitConverter.ToUInt32(index, BackfilledAt);

    private static (uint, uint) StoredChecksum(ReadOnlySpan<byte> at) =>
        (BinaryPrimitives.ReadUInt32BigEndian(at), BinaryPrimitives.ReadUInt32BigEndian(at[4..]));

    /// <summary>The log's running checksum: its words in pairs, each added into the other.</summary>
    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, bool isBigEndian, (uint, uint) sum)
    {
        var (first, second) = sum;
        for (var at = 0; at + 8 <= data.Length; at += 8)
        {
            var (x, y) = isBigEndian
                ? (BinaryPrimitives.ReadUInt32BigEndian(data[at..]), BinaryPrimitives.ReadUInt32BigEndian(data[(at + 4)..]))
                : (BinaryPrimitives.ReadUInt32LittleEndian(data[at..]), BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 4)..]));
            first += x + second;
            second += y + first;
        }

        return (first, second);
    }
}
