/*
 * Pictures the coin shop, purchases, ads and the offers to revive. Home starts at level 34 with
 * 1260 coins, and shots set the outcome of the pretend store or ads before the tap that depends on
 * it. OfferChallengeRevive plays a challenge until it is lost, and the ad card and skipped video
 * shots carry on from its dialog.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Services.Login;
using Homeward.Platform.Ads;
using Homeward.Platform.Billing;
using Ads = Homeward.Game.Rewards.Ads;
using Revives = Homeward.Game.Gameplay.Revives;

namespace Homeward.Tools.Screens;

/// <summary>The coin shop, the stand-ins for billing and ads, and the revive offers.</summary>
internal static class ShopScreens
{
    [Shot]
    private static GameDriver BuyCoinsDialog() => Home().Tap("BuyCoins").Wait(1);

    /// <summary>
    /// The free hints last to level 100, well past the save's level 34, so the shop opens while
    /// they hold.
    /// </summary>
    [Shot]
    private static GameDriver ShopWithFreeHints() => Home().Do(() => IapStrategy.RecordPropFreeExpireLevel(100)).Tap("BuyCoins").Wait(1);

    [Shot]
    private static GameDriver ShopPage() => Home().Tap("Shop").Wait(1);

    /// <summary>
    /// The silent outcome is set before the price is tapped, so the loading dialog stays instead of
    /// the purchase sheet.
    /// </summary>
    [Shot]
    private static GameDriver LoadingDialog() =>
        ShopPage().Do(() => PretendStore.Current.Outcome = PurchaseOutcome.Silent).Tap("$2.99").Wait(0.7f);

    [Shot]
    private static GameDriver ShopPurchaseSheet() => ShopPage().Tap("$2.99").Wait(1);

    [Shot]
    private static GameDriver ShopPageCoinsFlying() => ShopPurchaseSheet().Tap("Buy").Wait(1);

    [Shot]
    private static GameDriver LoadingAdDialog() =>
        Home().Do(() => Ads.LoadingAdDialog.StartLoading(() => Ads.LoadingAdDialog.EndLoading(atOnce: true))).Wait(1.4f);

    [Shot]
    private static GameDriver AdCard() => GameOverAdDialog().Tap("Watch").Wait(1.5f);

    [Shot]
    private static GameDriver GameOverAdDialog() => OfferChallengeRevive(hasVideo: true);

    [Shot]
    private static GameDriver ReviveAfterSkippedVideo() => AdCard().Tap("Skip").Wait(1);

    [Shot]
    private static GameDriver ReviveWithoutVideo() => OfferChallengeRevive(hasVideo: false);

    [Shot]
    private static GameDriver LevelBackLifeDialog()
    {
        var game = GameSetup.Level(2).Start().WaitForTray();
        var level = game.Puzzle.levelInfo;
        // Multiplying before dividing keeps whole numbers from falling to 0: a total of 10 gives
        // 20 / 3 = 6, so the goals look partly done.
        level.LevelGoals.ForEach(goal => goal.currentCount = goal.total * 2 / 3);
        return game.Do(() => Revives.LevelBackLifeDialog.ShowDialog(level, 0, () => { }, () => { }, 1, false)).Wait(2.3f);
    }

    private static GameDriver Home() => Traveller.Home(level: 34, coins: 1260);

    /// <summary>
    /// The fill is set before play, so the offer finds a video or none. One bot makes up to 30
    /// placements for a well-used board, then a careless one plays on with no limit given, and the
    /// wait expects the revive dialog.
    /// </summary>
    private static GameDriver OfferChallengeRevive(bool hasVideo)
    {
        var game = Home().Do(() => PretendAds.Current.HasFill = hasVideo).Tap("Challenge").Tap<RenameDialog>("Close");
        new PuzzleBot(game).Play(mostPlacements: 30);
        new PuzzleBot(game) { IsCareless = true }.Play();
        game.WaitFor<Revives.GameOverAdDialog>();
        return game.Wait(2);
    }
}
