using System.Text.Json;

namespace Homeward.Game.WordGame.Definitions;

/// <summary>Named text assets packaged in one file: a JSON object with a member for each.</summary>
public sealed class AssetBundle(JsonTree assets)
{
    /// <summary>The bundle of a load path; null when its file is missing or is no bundle, which is said once.</summary>
    public static AssetBundle? Load(string path)
    {
        if (Content.ReadText(path) is not { } text)
            return null;

        try
        {
            return JsonTree.Parse(text) is { IsObject: true } assets ? new AssetBundle(assets) : null;
        }
        catch (JsonException error)
        {
            Content.ReportUnreadable(Content.Find(path, ".json", ".txt") ?? path, error);
            return null;
        }
    }

    /// <summary>The text of an asset, or null. An asset that is JSON itself stands in the file unquoted.</summary>
    public string? LoadText(string name) => assets[name] switch
    {
        { Exists: false } => null,
        { IsText: true } text => text.AsText,
        var json => json.ToString(),
    };
}
