namespace Homeward.Platform.Bridge;

/// <summary>
/// The remote and test configuration, from an optional file in the data folder that is read at every question.
/// What the file doesn't say is answered with nothing rather than 0, so that each reader falls back to its own default.
/// </summary>
public static class RemoteConfig
{
    public const string FileName = "remote-config.json";

    // Written by hand in place of a configuration service, whose replies would be at most 4 MB; a full file takes a few kilobytes.
    private const long MaxFileBytes = 16 * 1024 * 1024;

    private static readonly (string Method, string Key)[] NamedValues =
    [
        ("getAdTestType", "ad_test_type"),
        ("getAdLimitCount", "ad_limit_count"),
        ("getAdLimitTime", "ad_limit_time"),
        ("getIapGuideTestType", "iap_guide_test_type"),
        ("getPurchasedGuideTestType", "purchased_guide_test_type"),
        ("getAdChestTestType", "ad_chest_test_type"),
    ];

    private delegate string ConfigQuery(
        string source, string level, string coins, string a, string b, string c, string d, string e, string f, string g, string force);

    internal static void Install(DesktopPlatform platform)
    {
        platform.Activity
            .Define("getConfigString", new ConfigQuery((_, _, _, _, _, _, _, _, _, _, _) => Section("config").ToString()))
            .Define("getConfig", () => Section("test").ToString());

        var helper = platform.Class("config.RemoteConfigHelper")
            .Define("isKeyEnable", (string key) => Section("values")[key].AsBool)
            .Define("getValueByKey", Number)
            .Define("getStringByKey", Text)
            .Define("getLevelConfig", () => Text("level_config"));
        foreach (var (method, key) in NamedValues)
            helper.Define(method, () => Number(key));
    }

    private static int? Number(string key) => Section("values")[key] is { IsNumber: true } value ? value.AsInt : null;

    // A value that is JSON itself can be written in place, without being quoted.
    private static string Text(string key)
    {
        var value = Section("values")[key];
        return value.IsObject || value.IsArray ? value.ToString() : value.AsText;
    }

    private static JsonTree Section(string name) =>
        JsonTree.ParseOrMissing(SafeFile.TryReadAllText(Path.Combine(App.Current.DataFolder, FileName), MaxFileBytes))[name];
}
