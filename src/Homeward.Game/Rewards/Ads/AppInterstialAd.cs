namespace Homeward.Game.Rewards.Ads;

/// <summary>The ad bridge for interstitials, which are neither loaded nor shown for a player who has bought no-ads.</summary>
public static class AppInterstialAd
{
    private static AndroidAdBridge? Bridge => Reg.IsNoAd ? null : AndroidAdBridge.Instance;

    public static void LoadAd(AdViewId viewId) => Bridge?.LoadAd(viewId);

    public static void ShowAd(AdViewId viewId) => Bridge?.ShowAd(viewId);

    public static bool isAdLoaded(AdViewId viewId) => Bridge?.IsAdLoaded(viewId) ?? false;

    public static bool IsAdLoadedWhenShow(AdViewId viewId) => Bridge?.IsAdLoadedWhenShow(viewId) ?? false;

    public static bool IsShowLoading(AdViewId viewId) => AndroidAdBridge.Instance.IsShowLoading(viewId);
}
