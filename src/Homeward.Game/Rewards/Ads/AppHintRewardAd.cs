/*
 * Passes the ad bridge's answers for a placement on to the handlers set on its instance. The
 * instances live in a State held by Scope, and RegisterAllAdCallbacks hooks them to the bridge.
 * Closing and failure also inform the interstitial helper, and closing may load the next ad.
 */
namespace Homeward.Game.Rewards.Ads;

/// <summary>The callbacks of one placement. There is one instance for each.</summary>
public sealed class AppHintRewardAd
{
    private AppHintRewardAd(AdViewId viewId) => ViewId = viewId;

    public AdViewId ViewId { get; }

    public Action<AdViewId>? OnVideoLoaded { get; set; }

    public Action<AdViewId>? OnVideoRewarded { get; set; }

    public Action<AdViewId>? OnVideoClosed { get; set; }

    public Action<AdViewId>? OnVideoClicked { get; set; }

    public Action<AdViewId>? OnVideoFailure { get; set; }

    public static IEnumerable<AppHintRewardAd> All => Scope.Get<State>().Placements.Values;

    public static AppHintRewardAd? TryGetRewardAd(AdViewId viewId) => Scope.Get<State>().Placements.GetValueOrDefault(viewId);

    /// <summary>
    /// The bridge keeps one callback per placement and kind, so a later registration replaces
    /// these. AppRewardAd does that for Revive.
    /// </summary>
    public static void RegisterAllAdCallbacks(AndroidAdBridge bridge)
    {
        foreach (var placement in All)
            placement.RegisterCallbacks(bridge);
    }

    public void RegisterCallbacks(AndroidAdBridge bridge)
    {
        // The property is read when the answer comes, so a handler set after registration still
        // runs, and null is skipped.
        bridge.RegisterAdLoaded(ViewId, () => OnVideoLoaded?.Invoke(ViewId));
        bridge.RegisterAdRewarded(ViewId, () => OnVideoRewarded?.Invoke(ViewId));
        bridge.RegisterAdClicked(ViewId, () => OnVideoClicked?.Invoke(ViewId));
        bridge.RegisterAdClosed(ViewId, () => HandleClose(bridge));
        bridge.RegisterAdFailure(ViewId, HandleFailure);
    }

    private void HandleClose(AndroidAdBridge bridge)
    {
        OnVideoClosed?.Invoke(ViewId);
        if (ViewId == AdViewId.Interstitial)
            InterstialAdHelper.OnClosed();
        // The next ad loads only if both the platform and TestHelper agree, and after the close
        // handlers have run.
        if (bridge.IsLoadAdOnVideoClose(ViewId) && TestHelper.IsVideoAdEnable())
            bridge.LoadAd(ViewId);
    }

    private void HandleFailure()
    {
        OnVideoFailure?.Invoke(ViewId);
        if (ViewId == AdViewId.Interstitial)
            InterstialAdHelper.OnFailed();
    }

    private sealed class State
    {
        public Dictionary<AdViewId, AppHintRewardAd> Placements { get; } =
            Enum.GetValues<AdViewId>().ToDictionary(viewId => viewId, viewId => new AppHintRewardAd(viewId));
    }
}
