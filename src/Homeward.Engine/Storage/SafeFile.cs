using System.Collections.Concurrent;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Homeward.Engine.Storage;

/// <summary>The one way to write a file: a crash or a full disk leaves the old content or the new, never a mix.</summary>
public static class SafeFile
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable";
    private const int MinGrowth = 64 * 1024;

    // The file system's own numbers for a full disk and a used-up quota.
    private const int NoSpace = 28;
    private const int LinuxQuotaExceeded = 122;
    private const int BsdQuotaExceeded = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    // By folder, as the data folders of runs side by side are never the same.
    private static readonly ConcurrentDictionary<string, Func<Exception>> Refusals = new();

    /// <summary>Writes the text as UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(string path, string text, bool ownerOnly = false) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Creates the folder if need be. With <paramref name="ownerOnly"/>, other users cannot read the file.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        if (!Refusals.IsEmpty && Refusals.FirstOrDefault(refusal => IsWithin(path, refusal.Key)).Value is { } refuse)
            throw refuse();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;

        // Permissions only apply to a new file, so a leftover of an earlier crash has to go first.
        File.Delete(temporary);
        try
        {
            WriteNew(temporary, bytes, ownerOnly);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // On a full disk, half a file would take the last room from the smaller saves.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>For a save that the game can go on without: a refusal is logged, and the old file stays.</summary>
    public static bool TryWriteAllText(string path, string text, bool ownerOnly = false)
    {
        try
        {
            WriteAllText(path, text, ownerOnly);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Cannot write {path}: {error.Message}");
            Scope.Get<RefusedSaves>().Report(error);
            return false;
        }
    }

    /// <summary>
    /// Renames a file that cannot be read, so that the next save doesn't destroy what might still be rescued. A folder in a file's
    /// place is renamed too, as no save could ever replace it.
    /// </summary>
    public static void SetAside(string path)
    {
        // A reader may have set it aside already, on finding it too large.
        if (!Path.Exists(path))
            return;

        try
        {
            var aside = MoveAside(path);
            Log.Warning($"{path} cannot be read and is kept as {aside}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{path} can be neither read nor moved: {error.Message}");
            Scope.Get<RefusedSaves>().ReportStuck(path, error);
        }
    }

    /// <summary>Renames what stands at the path, a file or a folder, to the first free name beside it that ends ".unreadable".</summary>
    /// <returns>The new name.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not move it.</exception>
    public static string MoveAside(string path)
    {
        var aside = path + AsideSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = FormattableString.Invariant($"{path}{AsideSuffix}-{number}");

        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// The bytes of a file; null when it is missing, or longer than <paramref name="ceiling"/>. Nothing the game writes comes near
    /// its file's ceiling, so a longer file is damage: it is set aside, as reading it could take all the memory there is. So is
    /// whatever stands in a file's place.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[]? ReadAllBytes(string path, long ceiling)
    {
        using var stream = OpenWithin(path, ceiling);
        return stream is null ? null : ReadWithin(stream, path, ceiling);
    }

    /// <summary>The text of a file, as <see cref="ReadAllBytes"/> finds it, decoded as <see cref="File.ReadAllText(string)"/> does.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static string? ReadAllText(string path, long ceiling)
    {
        if (ReadAllBytes(path, ceiling) is not { } bytes)
            return null;

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The text of an optional file; null when it is missing, too long or cannot be opened.</summary>
    public static string? TryReadAllText(string path, long ceiling)
    {
        try
        {
            return ReadAllText(path, ceiling);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a bug.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a refusal says that the disk, or the user's share of it, is full.</summary>
    public static bool IsDiskFull(Exception error) => error is IOException { HResult: var code } && (OperatingSystem.IsWindows()
        ? code is WindowsDiskFull or WindowsHandleDiskFull
        : code == NoSpace || code == (OperatingSystem.IsLinux() ? LinuxQuotaExceeded : BsdQuotaExceeded));

    /// <summary>
    /// Has every write under the folder refused with the exception that <paramref name="refusal"/> makes, on any thread, until the
    /// result is disposed: a full disk or a failing one, for trials.
    /// </summary>
    public static IDisposable RefuseWrites(string folder, Func<Exception> refusal)
    {
        var key = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (!Refusals.TryAdd(key, refusal))
            throw new InvalidOperationException($"Writes under {folder} are refused already.");

        return new Allowance(() => Refusals.TryRemove(key, out _));
    }

    /// <summary>
    /// Opens a data file without ever waiting. Only a regular file, or a link to one, is opened: opening a named pipe would wait for
    /// ever for its other end, and a device could be read without end.
    /// </summary>
    /// <param name="create">Whether a missing file is created; never at the far end of a link that leads nowhere.</param>
    /// <param name="exclusive">Whether the file is locked against every other process that opens it so, until the stream is closed.</param>
    /// <returns>Null when nothing is there and it is not to be created.</returns>
    /// <exception cref="NotAFileException">Something else stands at the path.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not open it.</exception>
    /// <exception cref="IOException">It cannot be opened; or another process holds it locked.</exception>
    public static FileStream? Open(string path, FileAccess access, bool create = false, bool exclusive = false)
    {
        SafeFileHandle handle;
        try
        {
            var mode = create ? FileMode.OpenOrCreate : FileMode.Open;
            handle = OperatingSystem.IsLinux()
                ? LinuxFiles.Open(path, access, create)
                : File.OpenHandle(path, mode, access, exclusive ? FileShare.None : FileShare.Read);
        }
        catch (Exception error) when (!create && error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        try
        {
            if (exclusive && OperatingSystem.IsLinux())
                LinuxFiles.Lock(handle, path);
            return new FileStream(handle, access);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether what stands at the path can be neither read as a file nor moved aside, so that no save could ever take its place.
    /// Nothing is changed to find it out.
    /// </summary>
    public static bool IsStuck(string path)
    {
        try
        {
            using var stream = Open(path, FileAccess.Read);
            return false;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return OperatingSystem.IsLinux() && LinuxFiles.MayRename(path) is false;
        }
    }

    private static FileStream? OpenWithin(string path, long ceiling)
    {
        FileStream? stream;
        try
        {
            stream = Open(path, FileAccess.Read);
        }
        catch (Exception error) when (error is UnauthorizedAccessException or NotAFileException)
        {
            // A folder or a pipe in the file's place, or a file that this user may not read, which no save could replace either.
            Log.Warning($"{path} cannot be opened: {error.Message}");
            SetAside(path);
            return null;
        }

        if (stream is null || stream.Length <= ceiling)
            return stream;

        var length = stream.Length;
        stream.Dispose();
        Log.Warning(FormattableString.Invariant($"{path} holds {length} bytes, more than the game ever writes there ({ceiling})"));
        SetAside(path);
        return null;
    }

    // The length that the file system gives is taken for a first guess only: a file can grow while it is read.
    private static byte[]? ReadWithin(FileStream stream, string path, long ceiling)
    {
        var bytes = new byte[stream.Length];
        var count = 0;
        Span<byte> next = stackalloc byte[1];
        while (true)
        {
            if (count < bytes.Length)
            {
                var read = stream.Read(bytes, count, bytes.Length - count);
                if (read == 0)
                    return bytes[..count];

                count += read;
            }
            else if (stream.Read(next) == 0)
            {
                return bytes;
            }
            else if (count >= ceiling)
            {
                stream.Dispose();
                Log.Warning(FormattableString.Invariant($"{path} holds more bytes than the game ever writes there ({ceiling})"));
                SetAside(path);
                return null;
            }
            else
            {
                Array.Resize(ref bytes, (int)Math.Min(ceiling, Math.Max(MinGrowth, 2L * count)));
                bytes[count++] = next[0];
            }
        }
    }

    private static bool IsWithin(string path, string folder) =>
        Path.GetFullPath(path).StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static void WriteNew(string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private sealed class Allowance(Action allow) : IDisposable
    {
        public void Dispose() => allow();
    }
}
