namespace Homeward.Game.Rewards.Ads;

/// <summary>The rewarded video of one placement, with events that screens listen to while they are open.</summary>
public sealed class AppRewardAd
{
    private readonly AndroidAdBridge bridge;

    private AppRewardAd(AndroidAdBridge bridge, AdViewId viewId)
    {
        this.bridge = bridge;
        ViewId = viewId;
        bridge.RegisterAdLoaded(viewId, OnVideoLoaded.Invoke);
        bridge.RegisterAdRewarded(viewId, OnVideoRewarded.Invoke);
        bridge.RegisterAdClicked(viewId, OnVideoClicked.Invoke);
        bridge.RegisterAdClosed(viewId, HandleClose);
        bridge.RegisterAdFailure(viewId, OnVideoFailure.Invoke);
    }

    /// <summary>The video that revives a lost game. It exists from the creation of the ad bridge, a persistent service.</summary>
    public static AppRewardAd Revive => Scope.Find<AppRewardAd>()!;

    public AdViewId ViewId { get; }

    public EngineGameEvent OnVideoLoaded { get; } = new();

    public EngineGameEvent OnVideoRewarded { get; } = new();

    public EngineGameEvent OnVideoClosed { get; } = new();

    public EngineGameEvent OnVideoClicked { get; } = new();

    public EngineGameEvent OnVideoFailure { get; } = new();

    public static void setup(AndroidAdBridge bridge) => Scope.Set(new AppRewardAd(bridge, AdViewId.Revive));

    public void LoadAd() => bridge.LoadAd(ViewId);

    public bool IsLoaded() => bridge.IsAdLoaded(ViewId);

    public bool IsLoadedWhenShow() => bridge.IsAdLoadedWhenShow(ViewId);

    public void ShowAd() => bridge.ShowAd(ViewId);

    private void HandleClose()
    {
        OnVideoClosed.Invoke();
        if (bridge.IsLoadAdOnVideoClose(ViewId))
            LoadAd();
        RemoteAnalytics.LogVideoAdShow();
    }
}
