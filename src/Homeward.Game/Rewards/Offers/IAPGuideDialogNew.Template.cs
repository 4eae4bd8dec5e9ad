/*
 * Builds the offer dialog's nodes and binds the labels that Show fills in later, which is why most
 * texts start empty. The chest picture and the price button both lead to Buy. The frame's close
 * control goes to Decline instead of Close, so only a dismissal by the player is reported as one.
 * The dialog carries its own OfferCountdown, whose expiry hides the floating button but leaves
 * this dialog open.
 */
namespace Homeward.Game.Rewards.Offers;

partial class IAPGuideDialogNew
{
    [Template(DialogUtil.TemplateFolder + nameof(IAPGuideDialogNew))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Special Offer", 1320) { OnClose = Decline },
        Kit.Rays(620, onPaper: true).At(0, 250),
        Kit.Label("A welcome gift for your first purchase", 40).At(0, 495).Bind(out beginGuideSubText),
        Kit.Image("Art/Shop/chest", 546, 382).Named("Bundle").At(0, 270).Pressable(Buy),
        Kit.Image("Art/Offers/seal").At(280, 340).Rotated(-12).With(
            Kit.Text("", TextStyle.Title, 66).Sized(160, 84).At(0, 20).Bind(out offText),
            Kit.Text("OFF", TextStyle.Title, 40).Sized(120, 54).At(0, -38)),
        Item("coins", out coinCntText).At(-195, -50),
        Item("bulb", out hintCntText).At(195, -50),
        Kit.Panel(PanelStyle.Pill, 360, 80,
            Kit.Icon("clock", 104).At(Anchor.Left, 24, 4),
            Kit.Text("", TextStyle.Light, 48).Sized(250, 66).At(27, 2).With(new OfferCountdown())).At(0, -240),
        Kit.Caption("", 54).Sized(300, 72).At(0, -345).Bind(out discountText).With(
            new Node("Strike").Sized(180, 5).Rotated(8).With(new Image { Color = Palette.Red })),
        Kit.Button("", onClick: Buy, width: 520, height: 170).Named("Buy").At(0, -480).Bind(out priceText));

    /// <summary>
    /// Hands the label out so that Show can set the coin and hint counts separately.
    /// </summary>
    private static Node Item(string art, out Label count) => Kit.Panel(PanelStyle.RowGold, 370, 230,
        Kit.Icon(art, 130).At(0, 40),
        Kit.Label("", 44).Sized(320, 60).At(0, -56).Bind(out count));
}
