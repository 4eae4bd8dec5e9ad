namespace Homeward.Game.Rewards.Ads.Config;

/// <summary>Interstitials behind the platform's own ad-free answer, where <see cref="AppInterstialAd"/> goes by the run's flag.</summary>
public static class AppInterstitialAd
{
    private static AndroidAdBridge? Bridge => Reg.PlatformAPI.IsAdFreeUser() ? null : AndroidAdBridge.Instance;

    public static void LoadAd(AdViewId viewId) => Bridge?.LoadAd(viewId);

    public static void ShowAd(AdViewId viewId) => Bridge?.ShowAd(viewId);

    public static bool IsAdLoaded(AdViewId viewId) => Bridge?.IsAdLoaded(viewId) ?? false;

    public static bool IsAdLoadedWhenShow(AdViewId viewId) => Bridge?.IsAdLoadedWhenShow(viewId) ?? false;
}
