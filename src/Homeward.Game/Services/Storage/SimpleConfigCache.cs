using System.Text;

namespace Homeward.Game.Services.Storage;

/// <summary>A file cache of configuration texts, one file a key.</summary>
public sealed class SimpleConfigCache : Singleton<SimpleConfigCache>
{
    private const string Folder = "LevelConfig";

    // Configuration texts come from server replies, of at most 4 MB.
    private const long MaxFileBytes = 16 * 1024 * 1024;

    public void SaveCache(string key, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            SafeFile.WriteAllText(PathOf(key), text + "\n");
    }

    public void SaveCache<T>(string key, T record) where T : class => FileUtils.SaveJsonFile(PathOf(key), record);

    public string? ReadCache(string key)
    {
        var text = SafeFile.TryReadAllText(PathOf(key), MaxFileBytes);
        if (text is not null)
            Log.Info(text);
        return text;
    }

    public T? ReadCache<T>(string key) where T : class => FileUtils.LoadObjectToFile<T>(PathOf(key), MaxFileBytes);

    // Join, not Combine: Base64 can begin with a slash, which must not make the path absolute.
    private static string PathOf(string key) =>
        Path.Join(App.Current.DataFolder, Folder, Convert.ToBase64String(Encoding.UTF8.GetBytes(key)));
}
