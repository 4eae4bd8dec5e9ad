namespace Homeward.Game.Rewards.Shop;

/// <summary>Credits the contents of every purchase. It listens from start-up, so it hears of one before any screen does.</summary>
public sealed class ApplicationStart : MonoSingleton<ApplicationStart>
{
    internal const string CoinSource = "shop_pay";

    /// <summary>Tells the counters the balance, which a purchase changes without telling them.</summary>
    internal static void AnnounceBalance() => AccountRecord.Instance.BillChangedEvent.Invoke(AccountRecord.Instance.Bills);

    protected override void OnCreated()
    {
        base.OnCreated();
        Reg.EventDispatcher.AddEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);
        Reg.EventDispatcher.AddEventListener(AppEventType.PAYMENT_FAILED, OnPaymentFailed);
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.PAYMENT_FAILED, OnPaymentFailed);
    }

    private void OnPaymentSucceed(AppEvent evt)
    {
        var product = evt.GetValue<MultiValue<PayableUnit, string>>().Item1;
        AccountRecord.Instance.AddBills(product.Coins + product.Credits, isRadio: false, CoinSource);
        if (product.Hints > 0)
            AccountRecord.Instance.AddBoosterCount(BoosterType.Refresh, product.Hints);

        Reg.isShowFreeCoinsDialog = false;
        Reg.PlatformAPI.ReportRealTimeEvent("sku_click", product.Price, "success");

        // An open shop announces the balance itself, once it has closed.
        if (!BuyCoinsDialog.IsOpen)
            AnnounceBalance();
    }

    private void OnPaymentFailed(AppEvent evt)
    {
        var answer = evt.GetValue<MultiValue<PayableUnit, string>>();
        if (!string.IsNullOrEmpty(answer.Item2))
            Reg.PlatformAPI.ShowToast(answer.Item2);
        Reg.PlatformAPI.ReportRealTimeEvent("sku_click", answer.Item1.Price, "failure");
    }
}
