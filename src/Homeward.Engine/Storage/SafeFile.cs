using System.Text;

namespace Homeward.Engine.Storage;

/// <summary>The one way to write a file: a crash or a full disk leaves the old content or the new, never a mix.</summary>
public static class SafeFile
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable";

    /// <summary>Writes the text as UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(string path, string text, bool ownerOnly = false) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Creates the folder if need be. With <paramref name="ownerOnly"/>, other users cannot read the file.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;

        // Permissions only apply to a new file, so a leftover of an earlier crash has to go first.
        File.Delete(temporary);
        try
        {
            WriteNew(temporary, bytes, ownerOnly);
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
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
            return false;
        }
    }

    /// <summary>Renames a file that cannot be read, so that the next save doesn't destroy what might still be rescued.</summary>
    public static void SetAside(string path)
    {
        // A reader may have set it aside already, on finding it too large.
        if (!File.Exists(path))
            return;

        var aside = path + AsideSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = FormattableString.Invariant($"{path}{AsideSuffix}-{number}");

        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} cannot be read and is kept as {aside}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{path} can be neither read nor moved: {error.Message}");
        }
    }

    /// <summary>
    /// The bytes of a file; null when it is missing, or longer than <paramref name="ceiling"/>. Nothing the game writes comes near
    /// its file's ceiling, so a longer file is damage: it is set aside unread, as reading it could take all the memory there is.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[]? ReadAllBytes(string path, long ceiling)
    {
        using var stream = OpenWithin(path, ceiling);
        if (stream is null)
            return null;

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The text of a file, as <see cref="ReadAllBytes"/> finds it, decoded as <see cref="File.ReadAllText(string)"/> does.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static string? ReadAllText(string path, long ceiling)
    {
        using var stream = OpenWithin(path, ceiling);
        if (stream is null)
            return null;

        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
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

    private static FileStream? OpenWithin(string path, long ceiling)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        if (stream.Length <= ceiling)
            return stream;

        var length = stream.Length;
        stream.Dispose();
        Log.Warning(FormattableString.Invariant($"{path} holds {length} bytes, more than the game ever writes there ({ceiling})"));
        SetAside(path);
        return null;
    }

    private static void WriteNew(string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
