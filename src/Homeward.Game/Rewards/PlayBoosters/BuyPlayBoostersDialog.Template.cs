/*
 * Lays out the booster dialog and binds the fields that Show fills from the offer; the coin
 * balance is the exception, being read from the account when the layout is built.
 */
namespace Homeward.Game.Rewards.PlayBoosters;

partial class BuyPlayBoostersDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(BuyPlayBoostersDialog))]
    private Node Layout() => Kit.Dialog(this, "Booster", 980,
        Kit.Rays(560, onPaper: true).At(0, 150),
        new Node("Booster").Sized(360, 360).At(0, 165).With(boosterImage = new Image()),
        Kit.Text("", TextStyle.Gold, 104).Sized(180, 140).At(215, 40).Bind(out boosterAmountText),
        Kit.Body("").Sized(680, 150).At(0, -130).Bind(out boosterDescriptionText),
        BuyButton().At(0, -310))
        .BindTitle(out boosterNameText)
        .With(Kit.Counter("coin", $"{AccountRecord.Instance.Bills}", 340).At(Anchor.TopLeft, 220, -90).Bind(out billGroup));

    private Node BuyButton()
    {
        // PurchaseCoins is only a starting figure here; Show writes the real price into the label
        // found below.
        var button = Kit.PriceButton("Buy", PurchaseCoins, onClick: OnBuyButtonPressed, width: 500);
        // Depends on the price button having a descendant named "Price"; without it the dialog
        // fails here.
        boosterCostText = button.FindDescendant("Price")!.Require<Label>();
        return button;
    }
}
