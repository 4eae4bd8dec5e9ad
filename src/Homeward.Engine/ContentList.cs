using System.Buffers;
using System.Globalization;
using System.IO.Hashing;

namespace Homeward.Engine;

/// <summary>
/// The list of the packaged files with the size and hash that each had when the game was built, so that a file that was cut, changed
/// or lost since is found at the start and not at a random moment of play.
/// </summary>
/// <remarks>
/// One line a file: its length in bytes, its 64-bit XXH3 in hexadecimal, and its path under the content folder with forward slashes.
/// The build writes it with the same code that the start checks it with.
/// </remarks>
public static class ContentList
{
    /// <summary>The list's name beside the program.</summary>
    public const string FileName = "content.list";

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
            });
        return string.Concat(lines);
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

        var buffer = ArrayPool<byte>.Shared.Rent(1 << 16);
        try
        {
            foreach (var line in lines)
            {
                if (Parse(line) is not var (length, hash, path))
                    return "";
                if (!IsWhole(Path.Join(contentFolder, path), length, hash, ref buffer))
                    return path;
            }

            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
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

    private static bool IsWhole(string file, long length, ulong hash, ref byte[] buffer)
    {
        // The length comes first: a cut file is found without reading it, and nothing that is not a plain file of that length is opened.
        var info = new FileInfo(file);
        if (!info.Exists || info.Length != length)
            return false;

        try
        {
            using var handle = File.OpenHandle(file);
            if (buffer.Length < length)
            {
                ArrayPool<byte>.Shared.Return(buffer);
                buffer = ArrayPool<byte>.Shared.Rent((int)length);
            }

            var bytes = buffer.AsSpan(0, (int)length);
            var read = 0;
            while (read < bytes.Length && RandomAccess.Read(handle, bytes[read..], read) is > 0 and var count)
                read += count;

            return read == length && XxHash3.HashToUInt64(bytes) == hash;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
