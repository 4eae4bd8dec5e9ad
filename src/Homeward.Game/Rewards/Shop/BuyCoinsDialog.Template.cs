/*
 * Lays out the shop's screen and binds the shelf, the balance label and the coin particles, which
 * Show and the event handlers in the other half of the class rely on.
 */
namespace Homeward.Game.Rewards.Shop;

partial class BuyCoinsDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(BuyCoinsDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Wall(),
        ShopShelf.Build(top: 690, bottom: -740).Bind(out shelf),
        Kit.Image("Art/Shop/counter").At(Anchor.Bottom, 0, 110),
        ShopShelf.Awning(),
        Kit.Counter("coin", "", 270).At(Anchor.TopLeft, 198, -90).Bind(out numCoinsText),
        Kit.SparkleBurst(90).At(Anchor.TopLeft, 87, -90).Bind(out coinParticle),
        Kit.CloseButton(OnCloseButtonPressed).At(Anchor.TopRight, -88, -90));
}
