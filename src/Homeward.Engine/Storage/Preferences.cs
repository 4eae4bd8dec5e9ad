namespace Homeward.Engine.Storage;

/// <summary>Integers, floats and texts by key, which save themselves on pause, on quit and soon after a change.</summary>
public static class Preferences
{
    /// <summary>The file in the data folder.</summary>
    public const string FileName = PreferencesFile.FileName;

    private static PreferencesFile Shared => Scope.Get<PreferencesFile>();

    public static bool HasKey(string key) => Shared.Find(key) is not null;

    public static int GetInt(string key, int defaultValue = 0) => Shared.Find(key) as int? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Shared.Find(key) as float? ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") => Shared.Find(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Shared.Set(key, value);

    /// <summary>An integer of 32 or 64 bits, such as a Unix time.</summary>
    public static long GetLong(string key, long defaultValue = 0) => Shared.Find(key) switch
    {
        int value => value,
        long value => value,
        _ => defaultValue,
    };

    /// <summary>Stores an integer that may not fit 32 bits, such as a Unix time after 2038. One that fits reads back with GetInt too.</summary>
    public static void SetLong(string key, long value) =>
        Shared.Set(key, value is >= int.MinValue and <= int.MaxValue ? (object)(int)value : value);

    public static void SetFloat(string key, float value) => Shared.Set(key, value);

    public static void SetString(string key, string value) => Shared.Set(key, value);

    public static void DeleteKey(string key) => Shared.Remove(key);

    public static void DeleteAll() => Shared.Clear();

    /// <summary>Writes any change to disk now.</summary>
    public static void Save() => Shared.Save();
}
