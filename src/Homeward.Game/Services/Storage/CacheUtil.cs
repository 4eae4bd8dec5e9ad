using System.Text.Json;

namespace Homeward.Game.Services.Storage;

/// <summary>Record files in the data folder: JSON that names the record's type, so that a foreign file is noticed.</summary>
public static class CacheUtil
{
    // The records are the player model's last few levels and the bonus words found, a few kilobytes at most.
    public const long MaxFileBytes = 16 * 1024 * 1024;

    public static string GetPath(string fileName) => Path.Combine(App.Current.DataFolder, fileName);

    /// <summary>Writes the record; a failure is ignored and leaves the previous file as it was.</summary>
    public static void Save<T>(T record, string fileName) where T : class
    {
        try
        {
            SaveBinary(record, GetPath(fileName));
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is JsonException or ArgumentException)
        {
            // The owner still holds the record and writes it whole the next time.
            if (SafeFile.IsFileError(error))
                Scope.Get<RefusedSaves>().Report(error);
        }
    }

    public static void SaveBinary<T>(T record, string path) where T : class =>
        SafeFile.WriteAllText(path, FileUtils.ParseToJson(new Envelope<T>(typeof(T).Name, record)));

    /// <summary>The record; null when the file is missing or unreadable. An unreadable file is kept under another name.</summary>
    public static T? Load<T>(string fileName) where T : class
    {
        var path = GetPath(fileName);
        try
        {
            return FileUtils.LoadObjectToFile<Envelope<T>>(path, MaxFileBytes) switch
            {
                null => null,
                { Record: { } record } envelope when envelope.Type == typeof(T).Name => record,
                _ => throw new JsonException($"The file holds no {typeof(T).Name}."),
            };
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is JsonException)
        {
            Log.Error($"Cache failed: {path} => {error.Message}");
            SafeFile.SetAside(path);
            return null;
        }
    }

    public static void Clear(string fileName)
    {
        var path = GetPath(fileName);
        if (File.Exists(path))
            File.Delete(path);
    }

    internal sealed record Envelope<T>(string? Type, T? Record);
}
