using Homeward.Engine.Storage;

namespace Homeward.Desktop;

/// <summary>Keeps a second copy of the game out of the data folder. The system releases it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";
    private const int LockHeld = 11;

    /// <summary>Takes the folder for this copy of the game, or refuses the start.</summary>
    /// <param name="filesTheStartReads">
    /// Names of files in the folder that the start reads: one that can be neither read nor moved aside refuses it, as nothing could
    /// ever be saved in its place. That is found out before anything in the folder is moved or written.
    /// </param>
    public static IDisposable Take(string folder, params IEnumerable<string> filesTheStartReads)
    {
        CheckWritable(folder);
        if (filesTheStartReads.FirstOrDefault(name => SafeFile.IsStuck(Path.Join(folder, name))) is { } stuck)
        {
            throw new StartException(
                $"the data folder {folder} cannot be written: {stuck} can be neither read nor moved aside", showsBox: true);
        }

        var path = Path.Join(folder, FileName);
        try
        {
            return Open(path, folder);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Not another copy, which holds the lock without barring the file: a folder, a pipe or a link that leads nowhere in its
            // place, or a file that another user left. The lock holds nothing, but whatever stands there is moved aside rather than
            // deleted.
            MoveAside(path, folder);
        }

        try
        {
            return Open(path, folder);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new StartException($"the data folder {folder} cannot be written", showsBox: true);
        }
    }

    private static FileStream Open(string path, string folder)
    {
        try
        {
            return SafeFile.Open(path, FileAccess.ReadWrite, create: true, exclusive: true)!;
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw new StartException($"the data folder {folder} is in use by another copy of the game", showsBox: true);
        }
    }

    // On Linux the lock's own refusal; elsewhere, any refusal to open the file.
    private static bool IsHeld(IOException error) => !OperatingSystem.IsLinux() || error.HResult == LockHeld;

    private static void MoveAside(string path, string folder)
    {
        try
        {
            SafeFile.MoveAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the data folder {folder} cannot be written", showsBox: true);
        }
    }

    private static void CheckWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Join(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the data folder {folder} cannot be written", showsBox: true);
        }
    }
}
