using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Homeward.Game.Services.Storage;

/// <summary>Records as JSON, by the exact names of their public fields and writable properties.</summary>
public static class FileUtils
{
    internal static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SavedRecords.Default, new DefaultJsonTypeInfoResolver()),
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <exception cref="JsonException">The text is malformed or holds a member of the wrong type.</exception>
    public static T ParseToObject<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>The record; none when the file is missing, or longer than <paramref name="ceiling"/> and so set aside.</summary>
    public static T? LoadObjectToFile<T>(string path, long ceiling) where T : class =>
        SafeFile.ReadAllText(path, ceiling) is { } text ? ParseToObject<T>(text) : null;

    public static string ParseToJson<T>(T record) => JsonSerializer.Serialize(record, Compact);

    public static void SaveJsonFile<T>(string path, T record) =>
        SafeFile.WriteAllText(path, JsonSerializer.Serialize(record, Indented) + "\n");

    /// <summary>Whether a packaged text exists under the load path.</summary>
    public static bool FileExists(string resourcePath) => Content.ReadText(resourcePath) is not null;
}
