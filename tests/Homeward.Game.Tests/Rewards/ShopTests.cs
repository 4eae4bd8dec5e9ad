/*
 * Follows purchases from the shop dialogs through the payment controller to the pretend store, and
 * checks balance, events, counters and saved state. Some tests tap through the system sheet as a
 * player would. Others silence the store and send its answers by hand, which lets them choose the
 * order and the frame. A new save holds 60 coins, which the expected balances build on, and a kill
 * before a restart shows that a result was really stored.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Core;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Lifetime;
using Homeward.Game.Rewards.Shop;
using Homeward.Platform.Billing;
using Homeward.Platform.Sheets;

namespace Homeward.Game.Tests.Rewards;

/// <summary>Purchases are credited once, however the store answers.</summary>
public class ShopTests
{
    /// <summary>
    /// The two cheapest packs used for direct payments, coin_240 and coin_720. The tests rely on
    /// this catalogue order.
    /// </summary>
    private static readonly PayableUnit Small = ShopCatalog.CoinPacks[0];
    private static readonly PayableUnit Medium = ShopCatalog.CoinPacks[1];

    private static PaymentController Payments => PaymentController.Instance;

    [Fact]
    public void CoinsBoughtInAGameAreOnScreenAndOnDisk()
    {
        using var game = (GameSetup.Challenge with { Coins = 60 }).Start().WaitForTray();

        game.Tap("BuyCoins").Tap("$2.99").Tap<SystemSheet>("Buy").WaitUntilGone<BuyCoinsDialog>();

        Assert.True(game.Shows("780"));
        Assert.Contains(new AnalyticsEvent("purchase_coins", "success", "720"), game.Events);
        // The kill gives the game no orderly end, so 60 + 720 = 780 must already have been
        // written.
        Assert.Equal(780, game.Kill().Restart().Coins);
        Assert.True(IapStrategy.GetIsPurchased());
    }

    [Fact]
    public void CancellingChangesNothingAndLeavesTheShopOpen()
    {
        using var game = GameDriver.Services().Do(() => BuyCoinsDialog.ShowDialog());

        // The half second after the loading dialog has gone gives the shop time to close by
        // mistake, which the checks below would notice.
        game.Tap("$2.99").Tap("Cancel").WaitUntilGone<LoadingDialog>().Wait(0.5f);

        Assert.Equal((60, false), (game.Coins, IapStrategy.GetIsPurchased()));
        Assert.True(game.CanTap("$2.99"));
        Assert.Contains(game.Events, e => e is { Name: "purchase_cancel", Parameters: """{"currency":"USD","price":"2.99"}""" });
    }

    /// <summary>
    /// The ways in are the shop page, the dialog, and the dialog over the page. With both open, two
    /// shops could react to one purchase, yet the bar must count up once.
    /// </summary>
    [Theory]
    [InlineData("Shop")]
    [InlineData("BuyCoins")]
    [InlineData("Shop", "BuyCoins")]
    public void CoinsBoughtAtHomeAreCountedUpOnceInTheTopBar(params string[] way)
    {
        using var game = Home();
        var bar = game.Find<BuyCoinsBar>()!;
        var counts = new List<int>();
        // Spending 20 makes the start 40, a value that marks in the samples where the count
        // begins.
        game.Account.ReduceBills(20);
        foreach (var button in way)
            game.Tap(button);

        // The bar is sampled at every step from here on, so the whole movement is checked and not
        // just its end.
        game.Tap("$4.99").Stepped += () => counts.Add(bar.numCoins);
        game.Tap<SystemSheet>("Buy").Wait(4);

        // Samples before the bar reaches 40 are dropped and repeats removed. What remains must
        // already be in rising order.
        var flight = counts.SkipWhile(count => count != 40).Distinct().ToList();
        Assert.Equal(flight.Order(), flight);
        // The first change has to be a small part of the way, not a jump to the end. The highest
        // value equals 40 + 1340 = 1380, so the bar never overshoots as it would if the coins were
        // added twice.
        Assert.InRange(flight[1], 41, 700);
        Assert.Equal((1380, 1380), (flight.Max(), game.Coins));
    }

    [Fact]
    public void ACounterThatNoFlightReachesShowsTheBalanceOnceTheShopHasClosed()
    {
        // This bar stands in a game setting where no coins fly to it, so it has to pick up the new
        // balance when the shop closes.
        using var game = GameDriver.Services().Do(() => Stage.Add(BuyCoinsBar.Build(FromType.Game))).Wait(0.5f);
        game.Do(() => BuyCoinsDialog.ShowDialog());

        game.Tap("$2.99").Tap<SystemSheet>("Buy").WaitUntilGone<BuyCoinsDialog>().Wait(0.5f);

        Assert.True(game.Shows("780"));
    }

    [Fact]
    public void TheShopDialogsCounterCoversNoRowEvenWithTheFreeHintsNotice()
    {
        // The free period runs to level 100 and the save is at level 3, so the notice takes up
        // room in the dialog.
        using var game = Home().Do(() => IapStrategy.RecordPropFreeExpireLevel(100)).Tap("BuyCoins");
        var dialog = game.WaitFor<BuyCoinsDialog>().Node;
        game.Wait(1);

        var shelf = dialog.GetInChildren<ShopShelf>()!.Node.WorldBounds;
        var counter = dialog.FindDescendant("counter")!.WorldBounds;

        // Makes sure the shelf is filled, since an empty one could pass the position check below.
        Assert.True(game.Shows("Treasure Hoard"));
        // The lower edge of the shelf may not lie below the upper edge of the counter. The 0.01
        // allows for float rounding.
        Assert.True(shelf.Min.Y >= counter.Max.Y - 0.01f, $"the rows reach {shelf.Min.Y}, into the counter at {counter.Max.Y}");
    }

    [Fact]
    public void NoAdsLeavesEveryShelfAndIsRestoredAtTheNextStart()
    {
        // Both the shop page and the dialog are open, so the row must vanish from two shelves
        // after one purchase.
        using var game = Home().Tap("Shop").Tap("BuyCoins");

        game.Tap<BuyCoinsDialog>("no_ads").Tap<SystemSheet>("Buy").Wait(1);

        Assert.Equal((true, true, 60), (Reg.IsNoAd, game.Shows<BuyCoinsDialog>(), game.Coins));
        Assert.False(game.Shows<ShopRemoveItem>());

        game.Kill().Restart().WaitForScene("Home").Tap("BuyCoins").WaitFor<BuyCoinsDialog>();

        Assert.True(Reg.IsNoAd);
        Assert.False(game.Shows<ShopRemoveItem>());
        // Restoring the purchase at the start must not be logged as another sale, so one event of
        // each kind is expected after the restart.
        Assert.Single(game.Events, e => e.Name == "no_ad");
        Assert.Single(game.Events, e => e.Name == "purchase_coins");
    }

    [Fact]
    public void AFolderInThePlaceOfTheNoAdsRecordIsSetAsideSoThatABuyIsKept()
    {
        using var game = Home().Kill();
        var record = Path.Join(game.DataFolder, PretendStore.NoAdsFileName);
        // The folder is created while the game is down and holds a file, so it cannot be mistaken
        // for an empty leftover. The next start has to move it aside with its content and free the
        // name for the real record.
        File.WriteAllText(Path.Join(Directory.CreateDirectory(record).FullName, "inside"), "kept");

        game.Restart().WaitForScene("Home").Tap("BuyCoins").Tap<BuyCoinsDialog>("no_ads").Tap<SystemSheet>("Buy").Wait(1);
        game.Kill().Restart().WaitForScene("Home");

        Assert.True(Reg.IsNoAd);
        Assert.Equal("kept", File.ReadAllText(Path.Join(record + ".unreadable", "inside")));
    }

    /// <summary>
    /// Both requested packs give 240 + 720 = 960 in either order. The third case answers the same
    /// product twice in different letter case and pays 240 once. The last names products that were
    /// never requested and pays nothing.
    /// </summary>
    [Theory]
    [InlineData("coin_240 coin_720", 960)]
    [InlineData("coin_720 coin_240", 960)]
    [InlineData("COIN_240 coin_240", 240)]
    [InlineData("coin_13440 no_ads", 0)]
    public void EachProductSentToTheStoreIsCreditedOnceAndNoOther(string answers, int coins)
    {
        using var game = SilentStore().Do(() => Payments.GotoPayment(Small)).Wait(1).Do(() => Payments.GotoPayment(Medium)).Wait(1);
        // Starts at the opening balance, so the case without a credit, where no change is
        // announced, still compares equal.
        var announced = 60;
        game.Account.BillChangedEvent.AddListener(balance => announced = balance);

        foreach (var sku in answers.Split(' '))
            PretendStore.Answer(sku, isBought: true);
        game.WaitUntilGone<LoadingDialog>();

        Assert.Equal(["coin_240", "coin_720"], PretendStore.Current.Requests);
        Assert.Equal((60 + coins, 60 + coins), (game.Coins, announced));
    }

    [Theory]
    [InlineData(PurchaseOutcome.Succeed, AppEventType.PAYMENT_SUCCEED)]
    [InlineData(PurchaseOutcome.Fail, AppEventType.PAYMENT_FAILED)]
    public void TheStoreAnswersOnceAndInALaterFrame(PurchaseOutcome outcome, AppEventType answer)
    {
        using var game = GameDriver.Services().Do(() => PretendStore.Current.Outcome = outcome);
        var heard = new List<AppEventType>();
        // Both answers are listened for, so a wrong or an additional one would show up in the
        // list.
        foreach (var type in (AppEventType[])[AppEventType.PAYMENT_SUCCEED, AppEventType.PAYMENT_FAILED])
            Reg.EventDispatcher.AddEventListener(type, evt => heard.Add(evt.Type));

        Payments.GotoPayment(Medium);
        // The store may not answer inside the call, because callers count on finishing their own
        // work first.
        Assert.Empty(heard);
        game.Wait(1);

        Assert.Equal([answer], heard);
    }

    [Fact]
    public void AnAnswerWhileTheLoadingDialogRestartsDoesNotSwallowTheNextPurchase()
    {
        using var game = SilentStore().Do(() => Payments.GotoPayment(Small)).Wait(1);

        // The second request restarts the loading dialog, and the answer to the first arrives
        // before another frame has run.
        Payments.GotoPayment(Small);
        PretendStore.Answer(Small.Sku, isBought: true);
        game.Wait(1).Back().Wait(1);

        // One answer pays 60 + 240 = 300, while two requests were sent. The second is still open,
        // so its loading dialog must stay, even after Back.
        Assert.Equal((300, 2), (game.Coins, PretendStore.Current.Requests.Count));
        Assert.True(game.Shows<LoadingDialog>());
    }

    [Fact]
    public void WithoutAPlatformAPurchaseFailsAndRowsShowTheirOwnPrices()
    {
        // No platform services are started here, so the game's own loader has to be called by hand
        // before the shop can open.
        using var game = GameDriver.Bare().Do(DontDestroyLoader.OnRuntimeMethodLoad).Do(() => BuyCoinsDialog.ShowDialog());

        game.Tap("$19.99").Wait(1);

        // The pending product must be cleared as well, or the failed purchase would still count as
        // under way.
        Assert.Equal((60, null), (game.Coins, Payments.currentPayableUnit));
        Assert.False(game.Shows<LoadingDialog>());
    }

    [Fact]
    public void ABarThatIsSwitchedOffOpensAndReportsNothing()
    {
        using var game = Home();
        game.Find<BuyCoinsBar>()!.CloseInteractable();

        game.Tap("BuyCoins").Wait(1);

        Assert.False(game.Shows<BuyCoinsDialog>());
        Assert.DoesNotContain(game.Events, e => e.Action == "click_coins");
    }

    /// <summary>
    /// Balances below 100,000 are written out. A balance exactly on 100K, 1M or 1B has no plus,
    /// while one above it does, even a round one such as 2,000,000.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(150_000, "150K+")]
    [InlineData(1_000_000, "1M")]
    [InlineData(2_000_000, "2M+")]
    [InlineData(1_000_000_000, "1B")]
    public void TheCreditCounterCountsUpToAnAbbreviatedBalance(int balance, string text)
    {
        using var game = GameDriver.Services().Do(() => Stage.Add(new CreditCanvas().Build()));

        // The save already holds 60 coins, so this addition lands exactly on the wanted balance.
        game.Do(() => game.Account.AddBills(balance - 60)).Wait(1);
        // After one second the counter must still be on its way, and the remaining 0.6 seconds
        // must bring it to the end.
        Assert.InRange(game.Find<CreditCanvas>()!.curAmount, 61, balance - 1);

        Assert.True(game.Wait(0.6f).Shows(text));
    }

    private static GameDriver Home() => GameDriver.Start(Save.At(level: 3)).WaitForScene("Home").Wait(1);

    /// <summary>
    /// A silent store records requests but sends no answer, so tests decide when and in which order
    /// answers come.
    /// </summary>
    private static GameDriver SilentStore() => GameDriver.Services().Do(() => PretendStore.Current.Outcome = PurchaseOutcome.Silent);
}
