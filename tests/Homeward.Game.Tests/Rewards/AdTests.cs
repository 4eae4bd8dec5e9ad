/*
 * Runs interstitials and rewarded videos against a pretend ad network and checks the events that
 * callers wait for. Start opens the services with a configuration that lets interstitials show at
 * any time, Load asks for one placement and steps until the answer is in, and Listen gathers
 * events in the order they arrive. PretendAds.Current sets how the network behaves and has to be
 * set before the call it should affect. Answers come in later frames, so the tests step or wait
 * before they look.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Rewards.Ads;
using Homeward.Game.Rewards.Ads.Config;
using Homeward.Game.Rewards.Shop;
using Homeward.Platform.Ads;
using Homeward.Platform.Sheets;
using static Homeward.Game.Core.Events.AppEventType;

namespace Homeward.Game.Tests.Rewards;

/// <summary>Interstitials and rewarded videos, with each outcome.</summary>
public class AdTests
{
    /// <summary>A configuration under which every level may show an interstitial, however soon after the last.</summary>
    public const string InterstitialsAlways = """
        {"config":{"interstial":{"interval_enable":0,"multiple":[{"level":200,"times":1}]}}}
        """;

    [Theory]
    [InlineData(AdOutcome.Play, true)]
    [InlineData(AdOutcome.Skipped, false)]
    [InlineData(AdOutcome.FailsToShow, true)]
    [InlineData(AdOutcome.FailsToShow, false)]
    public void AnInterstitialReleasesItsCallerOnce(AdOutcome outcome, bool withLoadingScreen)
    {
        using var game = Start();
        var heard = Listen(INTERTITIALS_AD_CLOSE);
        (PretendAds.Current.Outcome, PretendAds.Current.WantsLoadingScreen) = (outcome, withLoadingScreen);
        // No ad is ready at first. Two frames later the same call succeeds, although the test
        // makes no load call in between.
        Assert.False(InterstialAdHelper.ShowAd());
        game.Step(2);

        Assert.True(InterstialAdHelper.ShowAd());
        // The caller must not be released inside its own call, only once the ad has ended or
        // failed, and then exactly once.
        Assert.Empty(heard);
        Assert.Equal(withLoadingScreen, game.Shows<LoadingAdDialog>());
        game.Wait(6);

        Assert.Single(heard);
        Assert.False(game.Shows<LoadingAdDialog>() || game.Shows<SystemSheet>());
    }

    [Fact]
    public void APlacementsConfigurationIsReadButThePlatformHasNone()
    {
        using var game = Start();

        var config = AdPositionConfig.Parse("""{"enable":1,"displayInterval":30,"ads":[{"adNetwork":2,"key":"k","weight":7}]}""");

        var unit = Assert.Single(config.ads);
        // The text names no style, so it reads as 0.
        Assert.Equal((1, 0, 30, "k", 7), (config.enable, config.style, config.displayInterval, unit.key, unit.weight));
        Assert.Null(AppAdConfigs.GetServerConfig(AdViewId.Revive));
    }

    [Fact]
    public void AFailureReleasesOnlyACallerWhoIsWaiting()
    {
        using var game = Start();
        var heard = Listen(INTERTITIALS_AD_CLOSE);
        (PretendAds.Current.HasFill, PretendAds.Current.WantsLoadingScreen) = (false, false);
        // This load fails while nobody is waiting for an ad, so no close event may follow.
        Assert.False(InterstialAdHelper.ShowAd());
        game.Step(2);
        Assert.Empty(heard);

        PretendAds.Current.HasFill = true;
        Load(game, AdViewId.Interstitial).Do(() => InterstialAdHelper.ShowAd());
        // Two failures are reported one after the other for a single waiting caller, who may hear
        // of the close only once.
        AndroidAdBridge.Instance.OnAdFailure("two");
        AndroidAdBridge.Instance.OnAdFailure("2");

        Assert.Single(heard);
    }

    [Fact]
    public void ALoadingScreenAskedForTwiceOpensOnceAndKeepsTheFirstAction()
    {
        using var game = Start();
        var actions = new List<string>();

        // The second request comes while the first screen is still open. It gets the same dialog
        // back and its action is dropped, so only the first runs.
        var first = LoadingAdDialog.StartLoading(() => actions.Add("first"));
        game.Wait(0.5f);
        var second = LoadingAdDialog.StartLoading(() => actions.Add("second"));
        game.Wait(2.5f);

        Assert.Same(first, second);
        Assert.Single(Stage.FindAll<LoadingAdDialog>());
        Assert.Equal(["first"], actions);
    }

    [Fact]
    public void AfterNoAdsOnlyRewardedVideosShowAlsoAfterARestart()
    {
        using var game = Start().Do(() => PaymentController.Instance.GotoPayment(ShopCatalog.NoAds)).Tap("Buy");

        // The first round runs right after the purchase and the second after a restart, when the
        // purchase has to come from what was stored. Both ads are loaded each time, so the
        // interstitial is refused because of the purchase and not for lack of an ad.
        for (var run = 0; run < 2; run++)
        {
            Load(Load(game, AdViewId.Interstitial), AdViewId.LevelClear);
            Assert.False(InterstialAdHelper.ShowAd());
            Assert.True(VideoController.Instance.TryLookVideo(VideoSource.LevelClear));
            Assert.Equal([(int)AdViewId.LevelClear], PretendAds.Current.Shown);
            game.Restart().StartServices();
        }
    }

    [Fact]
    public void ThePretendNetworkAnswersEachCallOnceAndInALaterFrame()
    {
        using var game = Start();
        var heard = Listen(LEVEL_CLEAR_VIDEO_LOADED, LEVEL_CLEAR_VIDEO_REWARDED, LEVEL_CLEAR_VIDEO_CLOSED);
        PretendAds.Current.Outcome = AdOutcome.Watched;

        AndroidAdBridge.Instance.LoadAd(AdViewId.LevelClear);
        Assert.Empty(heard);
        game.Step(2);
        Assert.True(VideoController.Instance.TryLookVideo(VideoSource.LevelClear));
        // Only the loaded event is there so far: showing the video must not answer within the same
        // call.
        Assert.Single(heard);
        game.Wait(1);

        // Just the first three events are compared in order, so another loaded event may follow.
        // Reward and close are then checked to have come once each.
        Assert.Equal([LEVEL_CLEAR_VIDEO_LOADED, LEVEL_CLEAR_VIDEO_REWARDED, LEVEL_CLEAR_VIDEO_CLOSED], heard.Take(3).Select(evt => evt.Type));
        Assert.Single(heard, evt => evt.Type == LEVEL_CLEAR_VIDEO_REWARDED);
        Assert.Single(heard, evt => evt.Type == LEVEL_CLEAR_VIDEO_CLOSED);
    }

    [Theory]
    [InlineData(VideoSource.LevelClear, AdViewId.LevelClear, LEVEL_CLEAR_VIDEO_REWARDED, LEVEL_CLEAR_VIDEO_CLOSED)]
    [InlineData(VideoSource.FreeCoins, AdViewId.FreeCoins, FREECOINS_VIDEO_REWARDED, FREECOINS_VIDEO_CLOSED)]
    public void AVideoRewardsOnlyWhenWatchedToItsEnd(VideoSource source, AdViewId placement, AppEventType rewarded, AppEventType closed)
    {
        using var game = Start();
        var heard = Listen(rewarded, closed);
        var videos = VideoController.Instance;
        Assert.False(videos.TryLookVideo(source));
        Load(game, placement);
        // Loading one placement does not serve another source. The refused source is still
        // remembered as the current one, so the events below must carry the source of the video
        // that was really shown.
        Assert.False(videos.TryLookVideo(VideoSource.ShopPanel));
        Assert.Equal(VideoSource.ShopPanel, videos.currentVideoSource);

        game.Do(() => videos.TryLookVideo(source)).Tap("Skip");
        game.Do(() => videos.TryLookVideo(source)).WaitUntilGone<SystemSheet>().Step();

        // The skipped video gives only a close. The one watched to its end gives the reward first
        // and then the close.
        Assert.Equal([closed, rewarded, closed], heard.Select(evt => evt.Type));
        Assert.All(heard, evt => Assert.Equal(source, evt.GetValue<VideoSource>()));
    }

    private static GameDriver Start() => GameDriver.Services(Save.At(level: 5).WithRemoteConfig(InterstitialsAlways));

    /// <summary>
    /// The network never answers in the frame of the call, so two frames are stepped before the ad
    /// is used.
    /// </summary>
    private static GameDriver Load(GameDriver game, AdViewId placement) =>
        game.Do(() => AndroidAdBridge.Instance.LoadAd(placement)).Step(2);

    /// <summary>
    /// The returned list goes on filling after the call, so this has to run before the action under
    /// test. One list for several types keeps their order of arrival.
    /// </summary>
    private static List<AppEvent> Listen(params AppEventType[] types)
    {
        var heard = new List<AppEvent>();
        foreach (var type in types)
            Reg.EventDispatcher.AddEventListener(type, heard.Add);
        return heard;
    }
}
