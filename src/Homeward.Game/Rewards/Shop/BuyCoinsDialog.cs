/*
 * Sells coins: Show fills the shelf and the balance, BuyItem starts a payment, and PAYMENT_SUCCEED
 * brings the outcome. ApplicationStart credits the purchase and, while this dialog is open, leaves
 * announcing the balance to it. Bought coins close the shop, and HandOver then tells the counters
 * and the opener.
 */
namespace Homeward.Game.Rewards.Shop;

/// <summary>The coin shop. It closes when coins have been bought and hands their count to whoever opened it.</summary>
public sealed partial class BuyCoinsDialog : Dialog<BuyCoinsDialogContext>
{
    private Label numCoinsText = null!;
    private ParticleEffect coinParticle = null!;
    private ShopShelf shelf = null!;

    internal static bool IsOpen => CheckDialogShowing(nameof(BuyCoinsDialog));

    public static Dialog? ShowDialog(Action<int>? callBack = null) =>
        DialogUtil.ShowDialogWithContext(nameof(BuyCoinsDialog), new BuyCoinsDialogContext { closeCallBack = callBack });

    /// <summary>Starts the purchase of a row's product.</summary>
    public static void BuyItem(PayableUnit product)
    {
        // The outcome arrives later as an event, so the reports below record the click and not a
        // sale.
        PaymentController.Instance.GotoPayment(product);
        Reg.PlatformAPI.ReportEvent("shop_dialog", "click", product.Price);
        Reg.PlatformAPI.ReportRealTimeEvent("sku_click", product.Price, AnalyticHelper.GetBasicLabel());
        IapRow.LogSkuClick(product.Sku);
    }

    public override void Show()
    {
        base.Show();
        ShowBalance(AccountRecord.Instance.Bills);
        AccountRecord.Instance.BillChangedEvent.AddListener(OnCoinsChanged);
        shelf.Stock();
        GameMaster.userData.RecordShopViewCount();
        Reg.EventDispatcher.AddEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);
    }

    public override void OpenSound() => SoundManager.PopupOpenCoins();

    public void OnBuyButtonPressed(int numCoins) => AccountRecord.Instance.AddBills(numCoins, isRadio: true, ApplicationStart.CoinSource);

    protected override void OnDestroyed()
    {
        AccountRecord.Instance.BillChangedEvent.RemoveListener(OnCoinsChanged);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);
    }

    private void OnCloseButtonPressed()
    {
        Close();
        FirebaseAnalyticsUtil.RecordUserBehavior("Store_close");
        Reg.PlatformAPI.ReportEvent("shop_dialog", "store_close", AccountRecord.GetBasicInfo());
    }

    private void OnPaymentSucceed(AppEvent evt)
    {
        var product = evt.GetValue<MultiValue<PayableUnit, string>>().Item1;
        // Tested before the coins, so a product that removes ads leaves the shop open. So does one
        // without coins.
        if (product.IsNoAdUnit)
        {
            shelf.HideRemoveAds();
            PurchaseAnalytics.ReportAdsRemoved();
        }
        else if (product.Coins > 0)
        {
            Close(() => HandOver(product.Coins));
        }
    }

    private void HandOver(int coins)
    {
        // The announcement has to come before the callback. After buying 100 for a balance of 500,
        // it shows 500 on a BuyCoinsBar, whose FlyIn then drops to 400 and counts up; in reverse,
        // the full balance would cover the start of the count.
        ApplicationStart.AnnounceBalance();
        dialogContext.closeCallBack?.Invoke(coins);
    }

    private void OnCoinsChanged(int coins)
    {
        ShowBalance(coins);
        coinParticle.Play();
    }

    private void ShowBalance(int coins) => numCoinsText.Text = Digits.Grouped(coins);
}
