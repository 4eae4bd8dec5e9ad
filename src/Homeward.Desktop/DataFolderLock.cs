namespace Homeward.Desktop;

/// <summary>Keeps a second copy of the game out of the data folder. The system releases it however the process ends.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        CheckWritable(folder);
        try
        {
            return new FileStream(Path.Join(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the data folder {folder} is in use by another copy of the game", showsBox: true);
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
