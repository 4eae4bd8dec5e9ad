using Homeward.Engine.Storage;

namespace Homeward.Desktop;

/// <summary>Keeps a second copy of the game out of the data folder. The system releases it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";

    public static IDisposable Take(string folder)
    {
        CheckWritable(folder);
        var path = Path.Join(folder, FileName);
        try
        {
            return Open(path, folder);
        }
        catch (UnauthorizedAccessException)
        {
            // Not another copy, which holds the lock without barring the file: a folder in its place, or a file that another
            // user left. The lock holds nothing, but whatever stands there is moved aside rather than deleted.
            MoveAside(path, folder);
        }

        return Open(path, folder);
    }

    private static FileStream Open(string path, string folder)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"the data folder {folder} is in use by another copy of the game", showsBox: true);
        }
    }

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
