using System.Text;
using System.Text.Json;

namespace Homeward.Game.Services.Http;

/// <summary>Server replies kept as files until they expire. A file that cannot be read or written is just a miss.</summary>
public sealed class SimpleCache : Singleton<SimpleCache>
{
    public const int DEFAULT_CACHE_TIME = 2592000;
    public const string DIR = "/HttpCache";
    public const string CACHE_FILE_DIC = DIR + "/dic";
    public const int MAX_CACHE_FILE = 1000;

    // A reply is at most 4 MB, as the transport takes no more; the index holds about 50 bytes for each of its 1000 entries.
    private const long MaxReplyFileBytes = 16 * 1024 * 1024;
    private const long MaxIndexFileBytes = 4 * 1024 * 1024;

    // From cache key to expiry time.
    private readonly Dictionary<string, long> cacheFileDic = [];

    public SimpleCache()
    {
        foreach (var (key, expiry) in JsonTree.ParseOrMissing(SafeFile.TryReadAllText(IndexPath, MaxIndexFileBytes))["caches"].Members)
            cacheFileDic[key] = expiry.AsLong;
    }

    private static string IndexPath => App.Current.DataFolder + CACHE_FILE_DIC;

    public string? ReadCache(string key)
    {
        if (!cacheFileDic.TryGetValue(key, out var expiry) || expiry < TimeUtil.GetCurrentUnixTimeStamp())
        {
            Log.Info("Cache is expired or not exit!");
            return null;
        }

        var text = SafeFile.TryReadAllText(PathOf(key), MaxReplyFileBytes);
        Log.Info(text);
        return text;
    }

    public void SaveCache(string key, string text, int lifetime = DEFAULT_CACHE_TIME)
    {
        if (cacheFileDic.Count > MAX_CACHE_FILE)
            ClearCache(cacheFileDic.MinBy(entry => entry.Value).Key);
        cacheFileDic[key] = TimeUtil.GetCurrentUnixTimeStamp() + lifetime;
        ChangeFiles(() =>
        {
            if (text.Length > 0)
                SafeFile.WriteAllText(PathOf(key), text + "\n");
            SafeFile.WriteAllText(IndexPath, JsonSerializer.Serialize(new { caches = cacheFileDic }));
        });
    }

    public void ClearCache(string key)
    {
        cacheFileDic.Remove(key);
        if (File.Exists(PathOf(key)))
            ChangeFiles(() => File.Delete(PathOf(key)));
    }

    private static string PathOf(string key) => $"{App.Current.DataFolder}{DIR}/{Convert.ToBase64String(Encoding.UTF8.GetBytes(key))}";

    private static void ChangeFiles(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error(error.Message);
        }
    }
}
