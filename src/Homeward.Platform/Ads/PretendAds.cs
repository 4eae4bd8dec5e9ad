using System.Globalization;

namespace Homeward.Platform.Ads;

/// <summary>The stand-in for an ad network. Every ad is the same card of our own, and each has to be loaded before it is shown.</summary>
public sealed class PretendAds
{
    private const int InterstitialPlacement = 2;
    private const string Receiver = "AndroidAdBridge";

    private readonly HashSet<int> loaded = [];

    private PretendAds()
    {
    }

    public static PretendAds Current => Scope.Find<PretendAds>() ?? throw new InvalidOperationException("No platform is installed.");

    public AdOutcome Outcome { get; set; }

    /// <summary>Without it every load fails.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>Whether the game is asked to announce an interstitial with its loading dialog.</summary>
    public bool WantsLoadingScreen { get; set; } = true;

    /// <summary>The placements that the game has asked to show in this run, oldest first.</summary>
    public List<int> Shown { get; } = [];

    internal static void Install(DesktopPlatform platform)
    {
        var ads = Scope.Set(new PretendAds());
        platform.AdBridge
            .Define("loadAd", ads.Load)
            .Define("showAd", ads.Show)
            .Define("isAdLoaded", ads.loaded.Contains)
            .Define("isAdLoadedWhenShow", ads.loaded.Contains)
            .Define("isLoadAdOnVideoClose", (int _) => true)
            .Define("isShowLoading", (int placement) => placement == InterstitialPlacement && ads.WantsLoadingScreen)
            .Define("getTransferFlowAds", () => "");
    }

    private static void Send(string message, int placement) =>
        App.Current.SendMessage(Receiver, message, placement.ToString(CultureInfo.InvariantCulture));

    private static void Finish(int placement, bool isWatched)
    {
        if (isWatched && placement != InterstitialPlacement)
            Send("OnAdRewarded", placement);
        Send("OnAdClosed", placement);
    }

    private void Load(int placement)
    {
        if (HasFill)
            App.Current.Post(() => loaded.Add(placement));
        Send(HasFill ? "OnAdLoaded" : "OnAdFailure", placement);
    }

    private void Show(int placement)
    {
        Shown.Add(placement);
        var outcome = loaded.Remove(placement) ? Outcome : AdOutcome.FailsToShow;
        if (outcome == AdOutcome.FailsToShow)
            Send("OnAdFailure", placement);

        if (outcome == AdOutcome.Play)
            AdCard.Play(isRewarded: placement != InterstitialPlacement, isWatched => Finish(placement, isWatched));
        else
            Finish(placement, outcome == AdOutcome.Watched);
    }
}
