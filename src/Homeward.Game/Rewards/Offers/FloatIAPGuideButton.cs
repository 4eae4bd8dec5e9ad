/*
 * Opens the limited offer's dialog from a floating button that removes itself when the offer ends.
 * The product is picked once, on the first frame, and the same one is passed to the dialog, so the
 * discount on the button matches the one inside. HIDE_FLOAT_IAP_GUIDE hides the button; it is
 * dispatched by OfferCountdown when time runs out and by IAPGuideDialogNew after a purchase. Once
 * hidden, nothing in this class shows it again.
 */
namespace Homeward.Game.Rewards.Offers;

/// <summary>The floating button of the limited offer, with its discount and time left. It shows only while the offer runs.</summary>
public sealed class FloatIAPGuideButton : Component
{
    /// <summary>
    /// Starts disabled so that it cannot tick, or announce the end of the offer, before
    /// OnFirstFrame has decided whether the button shows.
    /// </summary>
    private readonly OfferCountdown countdown = new() { Enabled = false };
    private Label offText = null!;
    private PayableUnit payableUnit;

    public bool isShowFloatGuide => countdown.Enabled;

    /// <summary>A button of 200 x 230.</summary>
    public static Node Build() => new FloatIAPGuideButton().Layout();

    protected override void OnFirstFrame()
    {
        payableUnit = TestHelper.GetIAPGuidePayableUnit();
        offText.Text = $"{payableUnit.Off}%";
        Reg.EventDispatcher.AddEventListener(AppEventType.HIDE_FLOAT_IAP_GUIDE, Hide);
        SetShown(IapStrategy.IsInIAPGuideShowTime());
    }

    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.HIDE_FLOAT_IAP_GUIDE, Hide);

    private void Hide(AppEvent evt) => SetShown(false);

    /// <summary>
    /// Countdown and node are switched together because isShowFloatGuide reads the countdown's flag
    /// as the button's visibility.
    /// </summary>
    private void SetShown(bool isShown)
    {
        countdown.Enabled = isShown;
        Node.SetActive(isShown);
    }

    private void OpenOffer()
    {
        FirebaseAnalyticsUtil.RecordUserBehavior("iap_float_btn_clk");
        DialogUtil.ShowDialogWithContext(nameof(IAPGuideDialogNew), new IAPGuideDialogNewContext("game", payableUnit));
        IapEvent.LogFloatClick();
    }

    private Node Layout() => new Node("Offer").Sized(200, 230).Pressable(OpenOffer).With(this).With(
        Kit.Image("Art/Shell/entry-plate").At(0, 14),
        Kit.Icon("gift", 128).At(0, 28),
        Kit.Icon("Art/Offers/seal", 116).At(76, 86).Rotated(-12).With(Kit.Text("", TextStyle.Title, 36).Sized(84, 50).Bind(out offText)),
        Kit.Panel(PanelStyle.Pill, 200, 62, Kit.Text("", TextStyle.Light, 34).Sized(170, 48).At(0, 2).With(countdown)).At(0, -72));
}
