using System.Diagnostics.CodeAnalysis;

namespace Homeward.Game.Services.Storage;

/// <summary>The store of nearly all game state. A read with a default inserts it; writers call <see cref="Flush"/>.</summary>
public static class KVStorage
{
    /// <summary>The file in the data folder.</summary>
    public const string FileName = StoreFile.EncryptedName;

    /// <summary>The same unencrypted, read only where there is no encrypted file.</summary>
    public const string PlainFileName = StoreFile.PlainName;

    /// <summary>Whether this run found nothing stored: the installation is new, or its store was lost.</summary>
    public static bool BeganEmpty => Store.BeganEmpty;

    private static StoreFile Store => Scope.Get<StoreFile>();

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static int GetInt(string key) => Store.Find(key) as int? ?? 0;

    public static int GetInt(string key, int defaultValue) => GetOrInsert(key, defaultValue);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>A stored integer of 32 or 64 bits, such as a Unix time; 0 for a missing key, nothing inserted.</summary>
    public static long GetLong(string key) => Store.Find(key) switch { int value => value, long value => value, _ => 0 };

    /// <inheritdoc cref="GetLong(string)"/>
    /// <remarks>A missing key is inserted with the default, as <see cref="GetInt(string, int)"/> does.</remarks>
    public static long GetLong(string key, long defaultValue)
    {
        if (Store.Find(key) is int or long)
            return GetLong(key);

        SetLong(key, defaultValue);
        return defaultValue;
    }

    /// <summary>
    /// Stores a value that may not fit 32 bits, such as a Unix time after 2038. One that fits is stored as the 32-bit entry it always
    /// was, so that the file stays as it was until such a time comes.
    /// </summary>
    public static void SetLong(string key, long value) => Store.Set(key, StoredInteger(value));

    public static float GetFloat(string key) => Store.Find(key) as float? ?? 0;

    public static float GetFloat(string key, float defaultValue) => GetOrInsert(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static bool GetBool(string key, bool defaultValue) => GetOrInsert(key, defaultValue);

    public static void SetBool(string key, bool value) => Store.Set(key, value);

    /// <summary>A null default cannot be stored and is only returned.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue)
    {
        if (Store.Find(key) is { } value)
            return StoreFormat.TextOf(value);

        if (defaultValue is not null)
            Store.Set(key, defaultValue);
        return defaultValue;
    }

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static List<int>? GetIntList(string key) => GetString(key, null) is { } text ? StoredText.ToList(text) : null;

    public static void SetIntList(string key, IReadOnlyCollection<int>? values)
    {
        if (values is { Count: > 0 })
            SetString(key, StoredText.FromList(values));
        else
            DeleteKey(key);
    }

    /// <summary>The stored date, else the default, else the server's time. Nothing is inserted.</summary>
    public static DateTime GetDateTime(string key, DateTime? defaultValue = null) => StoredText.ToDate(GetString(key, null), defaultValue);

    public static void SetDateTime(string key, DateTime? value)
    {
        if (value is { } date)
            SetString(key, StoredText.FromDate(date));
        else
            DeleteKey(key);
    }

    /// <summary>Removes the key, which by itself doesn't count as a change.</summary>
    public static void DeleteKey(string key) => Store.Remove(key);

    /// <summary>Deletes the files; the values in memory remain.</summary>
    public static void DeleteAll() => Store.DeleteFiles();

    /// <summary>Writes the whole file if anything has changed in this run, so call it once after a group of changes.</summary>
    public static void Flush() => Store.Flush();

    /// <summary>Sets one value and flushes.</summary>
    public static void Save(string key, int value) => SetAndFlush(key, value);

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, long value) => SetAndFlush(key, StoredInteger(value));

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, float value) => SetAndFlush(key, value);

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, bool value) => SetAndFlush(key, value);

    private static void SetAndFlush(string key, object value)
    {
        Store.Set(key, value);
        Flush();
    }

    private static object StoredInteger(long value) => value is >= int.MinValue and <= int.MaxValue ? (object)(int)value : value;

    private static T GetOrInsert<T>(string key, T defaultValue) where T : struct
    {
        if (Store.Find(key) is T value)
            return value;

        Store.Set(key, defaultValue);
        return defaultValue;
    }
}
