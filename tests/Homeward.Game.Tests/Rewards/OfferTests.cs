/*
 * Tests the limited offer, the free coins and free hint controls, the earlier shop's row and the
 * booster purchase. Most of them build a dialog or button straight onto the stage above running
 * services, without going through the home screen. The pretend store and pretend ads decide how a
 * purchase or video ends, so their outcome has to be set before the tap that uses it. Several
 * tests repeat an action during a closing animation to show that it counts once.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Events;
using Homeward.Game.Rewards.EarlierShop;
using Homeward.Game.Rewards.FreeCoins;
using Homeward.Game.Rewards.Offers;
using Homeward.Game.Rewards.PlayBoosters;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Storage;
using Homeward.Platform.Ads;
using Homeward.Platform.Billing;

namespace Homeward.Game.Tests.Rewards;

/// <summary>Limited offers, free coins and free hints.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// The offer the remote configuration supplies. Its 1200 coins and 5 hints are what the
    /// purchase test expects on top of the 100 coins at the start.
    /// </summary>
    private const string Config = """
        {"test": {"iap_guide": {"new": {"skuInfo":
            {"sku": "starter", "price": 1.99, "oldPrice": 9.99, "coin": 1200, "hint": 5, "time": 48, "off": 80}}}}}
        """;

    [Fact]
    public void TheOfferButtonShowsOnlyWhileTheOfferRunsAlsoAfterARestart()
    {
        using var game = Start();
        Assert.False(AddOfferButton(game).Shows<FloatIAPGuideButton>());
        // The offer ends in two hours. One passes before the kill, so the restarted game must
        // count down from just under an hour, using the stored end time.
        game.Do(() => IapStrategy.RecordIAPGuideEndTime(2)).Skip(TimeSpan.FromHours(1)).Kill().Restart().StartServices();
        // The second hour runs out with the dialog open. The button has to go, but the dialog
        // stays until the player closes it.
        AddOfferButton(game).WaitFor("00:59:58", seconds: 3).Tap("Offer").Wait(0.5f).Skip(TimeSpan.FromHours(1)).Step(2);
        Assert.Equal((false, true), (game.Shows<FloatIAPGuideButton>(), game.Shows<IAPGuideDialogNew>()));
        game.Tap("Close").WaitUntilGone<IAPGuideDialogNew>();
    }

    /// <summary>
    /// Success gives 100 + 1200 = 1300 coins and 5 refreshes and ends the offer. Failure changes no
    /// balance and leaves the dialog, the button and the offer in place.
    /// </summary>
    [Theory]
    [InlineData(PurchaseOutcome.Succeed, 1300, 5, false)]
    [InlineData(PurchaseOutcome.Fail, 100, 0, true)]
    public void ABoughtOfferGrantsItsCoinsAndHintsAndEnds(PurchaseOutcome outcome, int coins, int refreshes, bool goesOn)
    {
        using var game = Start();
        PretendStore.Current.Outcome = outcome;
        IapStrategy.RecordIAPGuideEndTime(2);
        AddOfferButton(game).Tap("Offer").Wait(0.5f).Tap("1.99$").Wait(1.5f);
        Assert.Equal((goesOn, goesOn), (game.Shows<IAPGuideDialogNew>(), game.Shows<FloatIAPGuideButton>()));
        game.Kill().Restart();
        Assert.Equal((coins, refreshes), (game.Coins, game.Account.GetBoosterCount(BoosterType.Refresh)));
        Assert.Equal(goesOn, IapStrategy.IsInIAPGuideShowTime());
    }

    [Fact]
    public void AnOfferWithoutAProductClosesAtOnce()
    {
        using var game = Start();
        // The default value stands for an offer without a product, which the dialog must notice
        // itself and close.
        DialogUtil.ShowDialogWithContext(nameof(IAPGuideDialogNew), new IAPGuideDialogNewContext("game", default));
        Assert.False(game.Wait(0.5f).Shows<IAPGuideDialogNew>());
    }

    [Fact]
    public void FreeCoinsWaitForTheVideoAndShowItWhenItHasLoaded()
    {
        using var game = Start();
        PretendAds.Current.Outcome = AdOutcome.Watched;
        // Watch is tapped before a video is ready. The dialog has to remember the request and
        // close once the video has been shown.
        game.Do(FreeCoinsDialog.ShowDialog).Wait(0.5f).Tap("Watch").WaitUntilGone<FreeCoinsDialog>();
        Assert.Equal([4], PretendAds.Current.Shown);
        Assert.Contains(game.Events, logged => logged.Action == "freecoins_videoload");
    }

    /// <summary>
    /// The account is credited either way. Without a callback the change is announced once. With
    /// one, no announcement is made and the callback gets the amount, so the opener can animate it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVideoRewardIsPaidOnceAndSilentlyForAnOpenerThatFliesItIn(bool hasCallback)
    {
        using var game = Start();
        var (announced, handedOver) = (0, 0);
        game.Account.BillChangedEvent.AddListener(_ => announced++);
        FreeCoinsSuccessDialog.ShowDialog(hasCallback ? coins => handedOver += coins : null);
        var dialog = game.Wait(0.5f).Find<FreeCoinsSuccessDialog>()!;
        // Closing the dialog 0.15 seconds after Collect runs into the closing already under way,
        // where a second payment would show.
        game.Tap("Collect").Wait(0.15f).Do(dialog.Close).Wait(1);
        var reward = Game.Analytics.Config.ConfigController.GetVideoRewardCoins();
        Assert.Equal((100 + reward, hasCallback ? 0 : 1, hasCallback ? reward : 0), (game.Coins, announced, handedOver));
    }

    [Fact]
    public void TheFreeHintTabFollowsTheLastOrderItGot()
    {
        using var game = Start();
        var tab = Stage.Add(FreeHintButton.Build(0, () => { }));
        game.Step(2).Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.SHOW_FREECOINS_BTN_ANIM)).Wait(2.5f);
        Assert.Equal(60, tab.AnchoredPosition.X, 0.1f);
        // Show and hide are sent without a frame between them. The tab must end one full width
        // beyond its resting place at 60, so the later order wins over the earlier animation.
        Reg.EventDispatcher.DispatchEvent(AppEventType.SHOW_FREECOINS_BTN_ANIM);
        game.Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.HIDE_FREECOINS_BTN_ANIM)).Wait(3);
        Assert.Equal(60 + tab.Size.X, tab.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void AnEarlierShopRowShowsTheStoresPriceOrElseItsOwn()
    {
        using var game = Start();
        var row = Stage.Add(ShopItem.Build()).Require<ShopItem>();
        row.SetInfo(SkuManager.GetAllSkuInfos()[4]);
        Assert.Equal(["$ 19.99", "6240", "30% EXTRA"], game.Texts);
        // The copy keeps the product's own data under another sku, so the row falls back to the
        // price it carries.
        row.SetInfo(SkuManager.GetRemoveAdsSkuInfo() with { Sku = "no_ads" });
        Assert.Equal(["$0.99", "0"], game.Texts);
    }

    /// <summary>
    /// The pack costs 250. With 600 coins a second purchase would be affordable and leave 100, so
    /// this case catches a double charge that 250 coins would hide.
    /// </summary>
    [Theory]
    [InlineData(250, 0)]
    [InlineData(600, 350)]
    public void ABoosterPackIsBoughtOnce(int coins, int coinsLeft)
    {
        using var game = Start(coins);
        BuyPlayBoostersDialog.ShowDialog(PlayBoosterType.Rockets);
        var dialog = game.Wait(0.5f).Find<BuyPlayBoostersDialog>()!;
        // The handler runs again 0.15 seconds after the tap, while the first purchase is closing
        // the dialog.
        game.Tap("Buy").Wait(0.15f).Do(dialog.OnBuyButtonPressed).Wait(1).Restart();
        Assert.Equal((coinsLeft, 4), (game.Coins, game.Account.GetPlayBoosterCount(PlayBoosterType.Rockets)));
    }

    [Fact]
    public void AnEmptyBoosterButtonLeadsThroughTheShopToAPurchaseAndThenSelects()
    {
        using var game = Start();
        PretendStore.Current.Outcome = PurchaseOutcome.Succeed;
        // The button must start with none in stock, otherwise a tap selects the booster and does
        // not offer to buy it.
        KVStorage.SetInt("play_boosters_2", 0);
        var selections = new List<bool>();
        var button = Stage.Add(PlayBoosterButton.Build(PlayBoosterType.Rainbow)).Require<PlayBoosterButton>();
        button.SetContent(0, false, selections.Add);
        // With 100 coins Buy opens the shop. Closing it without a purchase must leave no dialog
        // behind.
        game.Do(button.PlayBornAnimation).Wait(0.5f).Tap("Rainbow").Wait(0.6f).Tap("Buy").Wait(1).Tap("Close").Wait(1);
        Assert.False(game.Shows<Dialog>());

        game.Tap("Rainbow").Wait(0.6f).Tap("Buy").Wait(1).Tap("$2.99").Wait(2).Tap("Buy").Wait(1);
        // The $2.99 pack adds 720 coins to the 100, and the booster takes 300, which leaves 520.
        // The button then shows the three bought.
        Assert.Equal((520, true), (game.Coins, game.Shows("3")));
        game.Tap("Rainbow").Wait(0.6f).Tap("Rainbow").Wait(0.6f);
        // The taps made with an empty stock reported nothing. With stock, the first tap selects
        // and the second takes it back.
        Assert.Equal([true, false], selections);
    }

    /// <summary>
    /// Level 20 and the configured offer are shared by these tests, and the coins vary where a
    /// price matters.
    /// </summary>
    private static GameDriver Start(int coins = 100) => GameDriver.Services(Save.At(level: 20, coins).WithRemoteConfig(Config));

    private static GameDriver AddOfferButton(GameDriver game) => game.Do(() => Stage.Add(FloatIAPGuideButton.Build())).Step(3);
}
