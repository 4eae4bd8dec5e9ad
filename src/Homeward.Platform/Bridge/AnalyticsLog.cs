using System.Text;
using System.Text.Json.Nodes;

namespace Homeward.Platform.Bridge;

/// <summary>Keeps analytics events in the data folder, one JSON line each. A full file replaces the one before it.</summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    internal static void Install(DesktopPlatform platform)
    {
        platform.Class("analytics.AnalyticsHelper")
            .Define("sendEvents", Labelled("standard"))
            .Define("sendRealTimeEvents", Labelled("realtime"));
        platform.Class("analytics.FirebaseAnalyticsHelper")
            .Define("sendEvent", (string name, string? parameters) => Write("named", name, ("parameters", parameters)));
        platform.Activity
            .Define("isUserBehaviorLogEnable", () => true)
            .Define("logEvent", (string name) => Write("app", name))
            .Define("logEvent", (string name, string value, string extra) => Write("app", name, ("value", value), ("parameters", extra)))
            .Define("purchaseSuccess", (string value) => Write("app", "purchase", ("value", value)));
    }

    private static Action<string, string, string> Labelled(string channel) =>
        (category, action, label) => Write(channel, category, ("action", action), ("label", label));

    private static void Write(string channel, string name, params ReadOnlySpan<(string Key, string? Value)> details)
    {
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["channel"] = channel, ["name"] = name };
        foreach (var (key, value) in details)
            line[key] = value;

        try
        {
            Append(line.ToJsonString() + "\n");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"An analytics event is lost: {error.Message}");
        }
    }

    // The line is ASCII, as the serializer escapes all else, so its length is its size.
    private static void Append(string line)
    {
        var path = Path.Combine(App.Current.DataFolder, FileName);
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxFileBytes)
            file.MoveTo(Path.Combine(App.Current.DataFolder, OlderFileName), overwrite: true);

        using var stream = OpenToAppend(path);
        stream.Seek(0, SeekOrigin.End);
        stream.Write(Encoding.ASCII.GetBytes(line));
    }

    // Whatever else stands in the file's place, such as a pipe that would hold every write until something read it, is set aside.
    private static FileStream OpenToAppend(string path)
    {
        try
        {
            return SafeFile.Open(path, FileAccess.Write, create: true)!;
        }
        catch (NotAFileException error)
        {
            Log.Warning(error.Message);
            SafeFile.SetAside(path);
            return SafeFile.Open(path, FileAccess.Write, create: true)!;
        }
    }
}
