namespace Homeward.Game.Rewards.Ads.Config;

/// <summary>Reads a placement's configuration from the platform.</summary>
public static class AppAdConfigs
{
    /// <summary>Null for an ad-free player and throughout the first launch.</summary>
    public static AdPositionConfig? GetAdConfig(AdViewId viewId) =>
        Reg.PlatformAPI.IsAdFreeUser() || UserStrategy.IsFirstLaunch ? null : GetServerConfig(viewId);

    public static AdPositionConfig? GetServerConfig(AdViewId viewId) =>
        Reg.PlatformAPI.GetViewConfig((int)viewId) is { Length: > 0 } json ? AdPositionConfig.Parse(json) : null;

    public static AdPositionConfig? GetDefaultConfig(AdViewId viewId) => null;
}
