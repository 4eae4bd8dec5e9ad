/*
 * Sells the no-ads product from a row whose panel and price button both run the same action. Build
 * leaves it without price or action; SetData supplies both and can be called again.
 */
namespace Homeward.Game.Rewards.Shop;

/// <summary>The shop's row for the no-ads product. All of it can be tapped.</summary>
public sealed class ShopRemoveItem : Component, IDisposable
{
    private const string FallbackPrice = "$0.99";

    private AnimatedButton rowButton = null!;
    private AnimatedButton buyButton = null!;
    private Label priceText = null!;

    public PayableUnit Product { get; private set; }

    public static Node Build() => new ShopRemoveItem().Layout();

    public void SetData(PayableUnit unit, Action onBuy)
    {
        priceText.Text = Reg.PlatformAPI.GetSkuPrice(unit.Sku) ?? FallbackPrice;
        Product = unit;
        Node.Name = unit.Sku;
        // Clears the listeners of an earlier call, as otherwise one tap would start the purchase
        // once for each SetData.
        Dispose();
        rowButton.onClick.AddListener(onBuy);
        buyButton.onClick.AddListener(onBuy);
    }

    /// <summary>
    /// Only detaches the tap handlers, so the row can still be filled again afterwards.
    /// </summary>
    public void Dispose()
    {
        rowButton.onClick.RemoveAllListeners();
        buyButton.onClick.RemoveAllListeners();
    }

    private Node Layout() => ShopShelf.Row(PanelStyle.RowBlue, "no-ads", ButtonStyle.Amber, out buyButton, out priceText)
        .Pressable().Bind(out rowButton).With(this).With(
            Kit.Heading("Remove Ads", 60).Sized(390, 84).AlignLeft().At(0, 34),
            Kit.Label("No more ad breaks", 38).Sized(390, 52).AlignLeft().At(2, -36));
}
