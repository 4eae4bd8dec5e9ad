/*
 * Pictures reward dialogs, buttons and rows by placing them on a plain wall instead of playing
 * through a scene to reach them. Wall starts only the services with a save and the remote config,
 * then adds the background; each shot adds its own nodes or opens its dialog on top. The methods
 * named after dialogs reach the dialog classes through namespace aliases, because the bare names
 * mean the methods here.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Ui;
using Homeward.Game.Rewards.EarlierShop;
using Homeward.Game.Rewards.FreeCoins;
using Homeward.Game.Rewards.Offers;
using Homeward.Game.Rewards.PlayBoosters;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Rewards.SpecialEvents;
using Homeward.Game.Services.Account;
using Homeward.Platform.Ads;
using Boosters = Homeward.Game.Rewards.PlayBoosters;
using FreeCoins = Homeward.Game.Rewards.FreeCoins;

namespace Homeward.Tools.Screens;

/// <summary>The boosters, offers, free coins, event buttons and shop rows that no screen holds.</summary>
internal static class OfferScreens
{
    /// <summary>
    /// The figures agree with each other: 1.99 is about a fifth of 9.99, which makes 80 off. Keep
    /// them in step when changing one.
    /// </summary>
    private const string Config = """
        {"test": {"iap_guide": {"new": {"skuInfo":
            {"sku": "starter", "price": 1.99, "oldPrice": 9.99, "coin": 1200, "hint": 5, "time": 48, "off": 80}}}}}
        """;

    [Shot]
    private static GameDriver BuyPlayBoostersDialog() => Booster(PlayBoosterType.Bomb);

    [Shot]
    private static GameDriver OfferRocketsBooster() => Booster(PlayBoosterType.Rockets);

    [Shot]
    private static GameDriver OfferRainbowBooster() => Booster(PlayBoosterType.Rainbow);

    /// <summary>
    /// The buttons are added first and two steps run before the event is dispatched, so that the
    /// free coins button is there to receive it. IAPGuideDialogNew taps the offer button placed
    /// here.
    /// </summary>
    [Shot]
    private static GameDriver OfferButtons() => Wall().Do(() =>
    {
        IapStrategy.RecordIAPGuideEndTime(48);
        // The manager is put in scope before the event button is built. Its unlock level of 34
        // equals the level of the save in Wall.
        Scope.Set(new SpecialEventManager(new() { lists = [new() { unlockLevel = 34, duration = [0, 1, 30, 0] }] }));
        Stage.Add(FloatIAPGuideButton.Build().At(-200, 500));
        Stage.Add(BoggleEventBtn.Build().At(200, 500));
        Stage.Add(FreeHintButton.Build(-500, FreeCoins.FreeCoinsDialog.ShowDialog));
        // Kinds 0, 1 and 2 stand at x = -300, 0 and 300 with counts 0, 1 and 2, and only the
        // middle one is selected. The same number is cast to two different enums, one for the
        // button and one for the price below it.
        for (var kind = 0; kind < 3; kind++)
        {
            var booster = Stage.Add(PlayBoosterButton.Build((PlayBoosterType)kind).At((kind - 1) * 300, 100)).Require<PlayBoosterButton>();
            booster.SetContent(count: kind, isSelected: kind == 1, null);
            booster.PlayBornAnimation();
            Stage.Add(BoosterPrice.Build((BoosterType)kind).At((kind - 1) * 300, -200));
        }
    }).Step(2).Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.SHOW_FREECOINS_BTN_ANIM)).Wait(3);

    [Shot]
    private static GameDriver IAPGuideDialogNew() => OfferButtons().Tap("Offer").Wait(1);

    [Shot]
    private static GameDriver FreeCoinsDialog() => Wall().Do(FreeCoins.FreeCoinsDialog.ShowDialog).Wait(1);

    /// <summary>
    /// The ads lose their fill after the dialog has opened but before Watch is tapped, so the
    /// picture shows the wait for a video.
    /// </summary>
    [Shot]
    private static GameDriver OfferFreeCoinsLoading() =>
        FreeCoinsDialog().Do(() => PretendAds.Current.HasFill = false).Tap("Watch").Wait(1);

    [Shot]
    private static GameDriver FreeCoinsSuccessDialog() => Wall().Do(() => FreeCoins.FreeCoinsSuccessDialog.ShowDialog(null)).Wait(1);

    [Shot]
    private static GameDriver OfferEarlierShopRows() => Wall().Do(() =>
    {
        var rows = Stage.Add(SpecialEventController.Build()).Require<SpecialEventController>().scrollRect.Content;
        rows.Add(ShopWatchAd.Build());
        // The remove-ads product is fetched separately and appended, so its row comes last.
        foreach (var product in SkuManager.GetAllSkuInfos().Append(SkuManager.GetRemoveAdsSkuInfo()))
            rows.Add(ShopItem.Build()).Require<ShopItem>().SetInfo(product);
    }).Wait(0.5f);

    private static GameDriver Booster(PlayBoosterType type) => Wall().Do(() => Boosters.BuyPlayBoostersDialog.ShowDialog(type)).Wait(1);

    private static GameDriver Wall() =>
        GameDriver.Services(Save.At(level: 34, coins: 1260).WithRemoteConfig(Config)).Do(() => Stage.Add(Kit.Wall()));
}
