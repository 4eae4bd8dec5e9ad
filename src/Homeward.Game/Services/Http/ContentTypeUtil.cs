namespace Homeward.Game.Services.Http;

/// <summary>The content types of request bodies.</summary>
public static class ContentTypeUtil
{
    public const string Json = "application/json";

    public static IReadOnlyDictionary<string, string> MimeTypes { get; } = new Dictionary<string, string>
    {
        ["jpe"] = "image/jpeg",
        ["jpeg"] = "image/jpeg",
        ["jpg"] = "image/jpeg",
        ["png"] = "image/png",
    };

    /// <summary>The content type of an image file; empty for any other.</summary>
    public static string GetFileContentType(string? path) =>
        MimeTypes.GetValueOrDefault(Path.GetExtension(path ?? "").TrimStart('.').ToLowerInvariant(), "");
}
