/*
 * Presents one product, starts its payment and closes once that payment is confirmed. Show copies
 * the product from the context into payableUnit, which the texts, Buy and the payment check then
 * share. Buy only starts the payment and leaves the dialog open; OnPaymentSucceed finishes the job
 * when PAYMENT_SUCCEED arrives on the event bus. The listener is added in Show and removed in
 * OnDestroyed.
 */
namespace Homeward.Game.Rewards.Offers;

/// <summary>Sells the limited offer. Its contents are credited by <see cref="ApplicationStart"/>, like any purchase.</summary>
public sealed partial class IAPGuideDialogNew : Dialog<IAPGuideDialogNewContext>
{
    private Node beginGuideSubText = null!;
    private Label coinCntText = null!;
    private Label hintCntText = null!;
    private Label priceText = null!;
    private Label discountText = null!;
    private Label offText = null!;
    private PayableUnit payableUnit;

    public override void Show()
    {
        base.Show();
        payableUnit = dialogContext.PayableUnit;
        if (payableUnit.Sku.Length == 0)
            Close();

        priceText.Text = Invariant($"{payableUnit.Price}$");
        discountText.Text = Invariant($"{payableUnit.OldPrice}$");
        offText.Text = $"{payableUnit.Off}%";
        coinCntText.Text = $"{payableUnit.Credits} COINS";
        hintCntText.Text = $"{payableUnit.Hints} HINTS";
        // The line about a first purchase is hidden from players who have already bought
        // something.
        beginGuideSubText.SetActive(!IapStrategy.GetIsPurchased());

        Reg.EventDispatcher.AddEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);
        FirebaseAnalyticsUtil.RecordUserBehavior("iap_guide_dialog_show_" + payableUnit.Sku);
        IapEvent.LogGuideDialogShow();
        UserStrategy.RecordLastIAPGuideShowLevel(AccountRecord.GetCurrentLevel(NewGameMode.Base));
    }

    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);

    private void Buy()
    {
        PaymentController.Instance.GotoPayment(payableUnit);
        FirebaseAnalyticsUtil.RecordUserBehavior("iap_guide_purchase_" + payableUnit.Sku);
        IapEvent.LogGuidePurchase();
    }

    /// <summary>
    /// Reports a dismissal, which is why OnPaymentSucceed calls Close directly: a completed
    /// purchase must not count as a declined offer.
    /// </summary>
    private void Decline()
    {
        Close();
        FirebaseAnalyticsUtil.RecordUserBehavior("iap_guide_close");
        IapEvent.LogGuideDialogClose();
    }

    private void OnPaymentSucceed(AppEvent evt)
    {
        // The event is raised for other products too, so a payment with a different Sku must
        // neither end this offer nor close the dialog.
        if (evt.GetValue<MultiValue<PayableUnit, string>>().Item1.Sku != payableUnit.Sku)
            return;

        IapEvent.LogGuidePurchaseSuccesss();
        // The floating button listens for this and disappears, since the offer has been used up.
        Reg.EventDispatcher.DispatchEvent(AppEventType.HIDE_FLOAT_IAP_GUIDE);
        IapStrategy.ResetIAPGuideEndTime();
        Close();
    }
}
