namespace Homeward.Game.Rewards.Shop;

/// <summary>The shop's row for one pack of coins. Its node is named after the product.</summary>
public sealed partial class IapRow : Component
{
    private Label coinsText = null!;
    private Label priceText = null!;
    private PayableUnit product;

    public static void LogSkuClick(string sku) => PurchaseAnalytics.ReportCheckout(sku);

    public void Fill(PayableUnit unit)
    {
        product = unit;
        Node.Name = unit.Sku;
        coinsText.Text = Digits.Grouped(unit.Coins);
        priceText.Text = Reg.PlatformAPI.GetSkuPrice(unit.Sku) is { Length: > 0 } storePrice
            ? storePrice
            : Invariant($"${unit.Price:F2}");
    }

    public void OnPurchaseButtonPressed() => BuyCoinsDialog.BuyItem(product);
}
