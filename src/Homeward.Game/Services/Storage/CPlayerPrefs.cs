/*
 * Passes typed values on to Preferences, encoding those that need it: booleans become the ints 1
 * and 0, and int lists and dates become text through StoredText. Setters don't call Save
 * themselves; callers do so after a group of changes, as the login code does. A null date, or a
 * null or empty list, is stored by deleting its key.
 */
using System.Diagnostics.CodeAnalysis;

namespace Homeward.Game.Services.Storage;

/// <summary>Typed access to the engine's preferences. Unlike <see cref="KVStorage"/>, a read never stores its default.</summary>
public static class CPlayerPrefs
{
    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void AddInt(string key, int amount) => SetInt(key, GetInt(key) + amount);

    /// <summary>An integer that may not fit 32 bits, such as a Unix time after 2038; one stored as an int reads the same.</summary>
    public static long GetLong(string key, long defaultValue = 0) => Preferences.GetLong(key, defaultValue);

    public static void SetLong(string key, long value) => Preferences.SetLong(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>
    /// The key is checked first so that a null default can come back as null, which lets callers
    /// tell a missing key from stored empty text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "") =>
        HasKey(key) ? Preferences.GetString(key, defaultValue ?? "") : defaultValue;

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    /// <summary>
    /// Only a stored 1 reads as true: a stored 2 gives false even when the default is true, since
    /// the default serves missing keys.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Null for a missing key, and so also after SetIntList was given an empty list; callers must
    /// handle null rather than expect an empty list.
    /// </summary>
    public static List<int>? GetIntList(string key) => GetString(key, null) is { } text ? StoredText.ToList(text) : null;

    public static void SetIntList(string key, IReadOnlyCollection<int>? values)
    {
        if (values is { Count: > 0 })
            SetString(key, StoredText.FromList(values));
        else
            DeleteKey(key);
    }

    /// <summary>The stored date, else the default, else the server's time.</summary>
    public static DateTime GetDateTime(string key, DateTime? defaultValue = null) => StoredText.ToDate(GetString(key), defaultValue);

    public static void SetDateTime(string key, DateTime? value)
    {
        if (value is { } date)
            SetString(key, StoredText.FromDate(date));
        else
            DeleteKey(key);
    }

    public static void Save() => Preferences.Save();
}
