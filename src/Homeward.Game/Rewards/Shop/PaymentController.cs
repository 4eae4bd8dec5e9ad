namespace Homeward.Game.Rewards.Shop;

/// <summary>Hands products to the platform's store behind a loading dialog, and turns its answers into bus events.</summary>
public sealed class PaymentController : MonoSingleton<PaymentController>
{
    /// <summary>Every product that the store still owes an answer for, oldest first. Each is settled once.</summary>
    private readonly List<PayableUnit> unanswered = [];

    private Dialog? loadingDialog;
    private bool isRestartingDialog;

    /// <summary>The product asked for last, until the store has answered for it.</summary>
    public PayableUnit? currentPayableUnit { get; private set; }

    public static string getUSDPriceString(string sku) => PurchaseAnalytics.PriceOf(sku);

    public void GotoPayment(PayableUnit unit)
    {
        currentPayableUnit = unit;
        if (isRestartingDialog)
            return;

        isRestartingDialog = loadingDialog is { IsAlive: true, IsClosing: false };
        if (isRestartingDialog)
            loadingDialog!.Close(BeginPayment);
        else
            BeginPayment();
    }

    public void DoPaymentAction()
    {
        if (currentPayableUnit is not { } product)
        {
            CloseLoadingDialog();
            TipController.instance?.ShowTip("failure");
            return;
        }

        unanswered.Add(product);
        if (!Reg.PlatformAPI.MakePurchase(product.Sku))
            Timer.ScheduleEndOfFrame(() => PaymentFailure(product.Sku), this);
    }

    /// <summary>The store's message that a product was bought. For no-ads it also comes unasked, to restore the purchase.</summary>
    public void PaymentSuccess(string msg)
    {
        CloseLoadingDialog();
        if (msg == PayableUnit.NoAdsSku)
            Reg.IsNoAd = true;
        if (TakeUnanswered(msg) is not { } product)
            return;

        if (product.IsNoAdUnit)
            Reg.IsNoAd = Reg.IsNOAdFree = true;
        Reg.EventDispatcher.DispatchEvent(AppEventType.PAYMENT_SUCCEED, product, msg);
        TestHelper.RecordPurchasedAction(product.Sku);
        IapStrategy.SetPurchased();
        PurchaseAnalytics.ReportSuccess(product);
    }

    /// <summary>The store's message that a purchase failed or was cancelled.</summary>
    public void PaymentFailure(string msg)
    {
        CloseLoadingDialog();
        if (TakeUnanswered(msg) is not { } product)
            return;

        Reg.EventDispatcher.DispatchEvent(AppEventType.PAYMENT_FAILED, product, msg);
        PurchaseAnalytics.ReportFailure(product);
    }

    private void BeginPayment()
    {
        isRestartingDialog = false;
        loadingDialog = LoadingDialog.ShowDialog();
        DoPaymentAction();
    }

    private void CloseLoadingDialog()
    {
        loadingDialog?.Close();
        loadingDialog = null;
    }

    private PayableUnit? TakeUnanswered(string sku)
    {
        var index = unanswered.FindIndex(product => product.Sku.Equals(sku, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
            return null;

        var answered = unanswered[index];
        unanswered.RemoveAt(index);

        // While the dialog restarts, the current product has not been sent yet, so this answer is an earlier one's.
        if (!isRestartingDialog && currentPayableUnit?.Sku == answered.Sku)
            currentPayableUnit = null;
        return answered;
    }
}
