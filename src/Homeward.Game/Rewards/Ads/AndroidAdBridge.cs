using System.Globalization;

namespace Homeward.Game.Rewards.Ads;

/// <summary>Forwards ad calls to the platform, and hands each of its answers to the one callback of that placement and kind.</summary>
public sealed class AndroidAdBridge : MonoSingleton<AndroidAdBridge>
{
    private readonly Dictionary<AdViewId, Action> adLoadedActions = [];
    private readonly Dictionary<AdViewId, Action> adRewardedActions = [];
    private readonly Dictionary<AdViewId, Action> adClickedActions = [];
    private readonly Dictionary<AdViewId, Action> adClosedActions = [];
    private readonly Dictionary<AdViewId, Action> adFailureActions = [];
    private NativeClass? adBridgeClass;

    public void LoadAd(int viewId) => adBridgeClass?.Call("loadAd", viewId);

    public void LoadAd(AdViewId viewId) => LoadAd((int)viewId);

    public void ShowAd(int viewId) => adBridgeClass?.Call("showAd", viewId);

    public void ShowAd(AdViewId viewId) => ShowAd((int)viewId);

    public bool IsAdLoaded(int viewId) => Ask("isAdLoaded", viewId);

    public bool IsAdLoaded(AdViewId viewId) => IsAdLoaded((int)viewId);

    /// <summary>Whether an ad of the placement can be shown now.</summary>
    public bool IsAdLoadedWhenShow(int viewId) => Ask("isAdLoadedWhenShow", viewId);

    public bool IsAdLoadedWhenShow(AdViewId viewId) => IsAdLoadedWhenShow((int)viewId);

    /// <summary>Whether the next ad of the placement is to be loaded as soon as one closes.</summary>
    public bool IsLoadAdOnVideoClose(AdViewId viewId) => Ask("isLoadAdOnVideoClose", (int)viewId);

    /// <summary>Whether the <see cref="LoadingAdDialog"/> goes before an ad of the placement.</summary>
    public bool IsShowLoading(AdViewId viewId) => Ask("isShowLoading", (int)viewId);

    public string? GetTransferFlowAds() => adBridgeClass?.Call<string>("getTransferFlowAds");

    public void RegisterAdLoaded(AdViewId viewId, Action callback) => adLoadedActions[viewId] = callback;

    public void RegisterAdRewarded(AdViewId viewId, Action callback) => adRewardedActions[viewId] = callback;

    public void RegisterAdClicked(AdViewId viewId, Action callback) => adClickedActions[viewId] = callback;

    public void RegisterAdClosed(AdViewId viewId, Action callback) => adClosedActions[viewId] = callback;

    public void RegisterAdFailure(AdViewId viewId, Action callback) => adFailureActions[viewId] = callback;

    // The platform's messages, each with the placement's number in decimal.
    public void OnAdLoaded(string viewId) => Notify(adLoadedActions, viewId);

    public void OnAdRewarded(string viewId) => Notify(adRewardedActions, viewId);

    public void OnAdClicked(string viewId) => Notify(adClickedActions, viewId);

    public void OnAdClosed(string viewId) => Notify(adClosedActions, viewId);

    public void OnAdFailure(string viewId) => Notify(adFailureActions, viewId);

    protected override void OnCreated()
    {
        base.OnCreated();
        adBridgeClass = NativeBridge.Find(Reg.GetJavaClassName("adbridge.EngineAdBridge"));
        AppHintRewardAd.RegisterAllAdCallbacks(this);

        // Last, because it takes the revive placement over from the callbacks above.
        AppRewardAd.setup(this);
    }

    private static void Notify(Dictionary<AdViewId, Action> callbacks, string viewId)
    {
        if (int.TryParse(viewId, CultureInfo.InvariantCulture, out var number))
            callbacks.GetValueOrDefault((AdViewId)number)?.Invoke();
    }

    private bool Ask(string method, int viewId) => adBridgeClass?.Call<bool?>(method, viewId) ?? false;
}
