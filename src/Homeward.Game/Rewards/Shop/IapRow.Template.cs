/*
 * Lays out the row for one pack of coins. The tier picks the picture and name, and Layout binds
 * the coin and price labels, which stay blank until Fill is given the product.
 */
namespace Homeward.Game.Rewards.Shop;

partial class IapRow
{
    /// <summary>
    /// Matched by index with ShopCatalog.CoinPacks, so both must keep the same order; a seventh
    /// pack without an entry here would throw in Layout.
    /// </summary>
    private static readonly (string Art, string Name)[] Tiers =
    [
        ("handful", "Handful of Coins"),
        ("stacks", "Stacks of Coins"),
        ("pouch", "Pouch of Coins"),
        ("barrel", "Barrel of Coins"),
        ("chest", "Chest of Coins"),
        ("hoard", "Treasure Hoard"),
    ];

    /// <summary>An unfilled row with the picture of a pack size, 0 being the smallest.</summary>
    public static Node Build(int tier) => new IapRow().Layout(tier);

    private Node Layout(int tier)
    {
        var (art, name) = Tiers[tier];
        var isLargest = tier == Tiers.Length - 1;
        var row = ShopShelf.Row(isLargest ? PanelStyle.RowGold : PanelStyle.Row, art, ButtonStyle.Green, out var buy, out priceText);
        // The handler reads the product at the tap, so it can be attached before Fill.
        buy.onClick.AddListener(OnPurchaseButtonPressed);
        return row.With(this).With(
            Kit.Icon("coin", 68).At(-160, 32),
            Kit.Text("", TextStyle.Gold, 74).Named("Coins").Sized(300, 92).AlignLeft().At(36, 34).Bind(out coinsText),
            Kit.Caption(name, 38).Sized(380, 52).AlignLeft().At(-2, -38),
            isLargest ? Kit.Twinkles(240, 130, 3).At(Anchor.Left, 150, 10) : null);
    }
}
