using System.Buffers;
using System.Globalization;
using System.IO.Hashing;

namespace Homeward.Engine;

/// <summary>
/// The list of the packaged files with the size and hash that each had when the game was built, so that a file that was cut, changed
/// or lost since is found at the start and not at a random moment of play.
/// </summary>
/// <remarks>
/// A line with the number of files, then one line a file: its length in bytes, its 64-bit XXH3 in hexadecimal, and its path under
/// the content folder with forward slashes. The build writes it with the same code that the start checks it with.
/// </remarks>
public static class ContentList
{
    /// <summary>The list's name beside the program.</summary>
    public const string FileName = "content.list";

    private const string Heading = "files ";
    private const int BufferSize = 1 << 16;
    private const int Runs = 4;

    /// <summary>The list of every file under a content folder, in the order of their paths.</summary>
    public static string Make(string contentFolder)
    {
        var lines = Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(contentFolder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(path =>
            {
                var bytes = File.ReadAllBytes(Path.Join(contentFolder, path));
                return Line(bytes.Length, XxHash3.HashToUInt64(bytes), path);
            })
            .ToList();
        return string.Create(CultureInfo.InvariantCulture, $"{Heading}{lines.Count}\n") + string.Concat(lines);
    }

    /// <summary>
    /// The path under the content folder of the first listed file that is missing or not as it was built, or "" when the list itself
    /// cannot be read; none when every file is whole. Files that are not listed are left alone.
    /// </summary>
    public static string? FindDamaged(string contentFolder, string listFile)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(listFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }

        // The count comes first, so that a list cut short, even at the end of a line, is found.
        var entries = lines.Skip(1).Select(Parse).ToArray();
        var heading = string.Create(CultureInfo.InvariantCulture, $"{Heading}{entries.Length}");
        if (lines.FirstOrDefault() != heading || Array.IndexOf(entries, null) >= 0)
            return "";

        // The files are read in a few runs side by side, each on a thread and with a buffer of its own, so that the check does not wait
        // for the pool that the start keeps busy. The first damaged file in the list is told of.
        var damaged = entries.Length;
        var runs = Enumerable.Range(0, Runs).Select(run => Task.Factory.StartNew(() =>
        {
            var hasher = new XxHash3();
            var buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
            for (var index = run; index < entries.Length && index < Volatile.Read(ref damaged); index += Runs)
            {
                var (length, hash, path) = entries[index]!.Value;
                if (!IsWhole(Path.Join(contentFolder, path), length, hash, hasher, buffer))
                    InterlockedMin(ref damaged, index);
            }

            ArrayPool<byte>.Shared.Return(buffer);
        }, TaskCreationOptions.LongRunning));
        Task.WaitAll(runs);
        return damaged < entries.Length ? entries[damaged]!.Value.Path : null;
    }

    private static void InterlockedMin(ref int target, int value)
    {
        for (var seen = Volatile.Read(ref target); value < seen; seen = Volatile.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }

    private static string Line(long length, ulong hash, string path) =>
        string.Create(CultureInfo.InvariantCulture, $"{length} {hash:x16} {path}\n");

    private static (long Length, ulong Hash, string Path)? Parse(string line) =>
        line.Split(' ', 3) is [var length, var hash, var path]
        && long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes)
        && ulong.TryParse(hash, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        && path.Length > 0
            ? (bytes, value, path)
            : null;

    private static bool IsWhole(string file, long length, ulong hash, XxHash3 hasher, byte[] buffer)
    {
        // The length comes first: a cut file is found without reading it, and nothing that is not a plain file of that length is opened.
        var info = new FileInfo(file);
        if (!info.Exists || info.Length != length)
            return false;

        try
        {
            using var handle = File.OpenHandle(file);
            hasher.Reset();
            long read = 0;
            // Never past the length, should the file become a device that has no end once its length was read.
            while (read <= length && RandomAccess.Read(handle, buffer, read) is > 0 and var count)
            {
                hasher.Append(buffer.AsSpan(0, count));
                read += count;
            }

            return read == length && hasher.GetCurrentHashAsUInt64() == hash;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
