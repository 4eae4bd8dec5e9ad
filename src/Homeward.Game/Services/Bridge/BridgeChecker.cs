namespace Homeward.Game.Services.Bridge;

/// <summary>Keeps the launcher keyword and receives the platform's messages about it and about the configuration.</summary>
public sealed class BridgeChecker : MonoSingleton<BridgeChecker>
{
    public const string LAUNCHER_KEYWORD = "launcher_keyword";

    /// <summary>Broadcast by the app root.</summary>
    public void OnStart() => GetKeyWord();

    public string GetKeyWord()
    {
        if (KVStorage.HasKey(LAUNCHER_KEYWORD))
            return KVStorage.GetString(LAUNCHER_KEYWORD, "");

        var keyword = Reg.PlatformAPI.GetReferKeyword();
        if (keyword.Length > 0)
            OnReferKeyword(keyword);
        return keyword;
    }

    public void OnReUpdate() => Reg.PlatformAPI.GetConfigString(force: true);

    public void OnReferKeyword(string keyword)
    {
        KVStorage.SetString(LAUNCHER_KEYWORD, keyword);
        KVStorage.Flush();
    }

    /// <summary>Received and ignored: the configuration is read afresh whenever it is needed.</summary>
    public void OnHomeConfigRefresh(string config)
    {
    }
}
