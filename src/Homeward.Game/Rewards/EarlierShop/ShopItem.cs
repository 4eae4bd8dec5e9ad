/*
 * Shows one SkuInfo as a row with picture, price, coins and bonus. Build lays the row out with
 * empty texts, and SetInfo then fills it; it sets every part each time, so a row can be given
 * another product.
 */
namespace Homeward.Game.Rewards.EarlierShop;

/// <summary>A row of the earlier shop. It shows a product but sells nothing.</summary>
public sealed class ShopItem : Component
{
    /// <summary>
    /// In the order of SkuInfo.index, which counts from 1.
    /// </summary>
    private static readonly string[] CoinArt = ["handful", "stacks", "pouch", "barrel", "chest", "hoard"];

    private Image picture = null!;
    private Node noAdFlagIcon = null!;
    private Label priceText = null!;
    private Label coinsText = null!;
    private Label extraText = null!;

    public SkuInfo Info { get; private set; }

    public static Node Build() => new ShopItem().Layout();

    public void SetInfo(SkuInfo info)
    {
        Info = info;
        // Index 1 gives "handful" and 6 gives "hoard". Index 0 asks for element -1, which yields
        // null, and the picture is switched off.
        var art = CoinArt.ElementAtOrDefault(info.index - 1);
        picture.Enabled = art is not null;
        if (art is not null)
            picture.Sprite = Kit.Art("Art/Shop/" + art);

        // The store's own price wins; a null or empty one falls back to the listed price, such as
        // "$ 4.99".
        priceText.Text = Reg.PlatformAPI.GetSkuPrice(info.Sku) is { Length: > 0 } storePrice
            ? storePrice
            : Invariant($"$ {info.Price:F2}");
        noAdFlagIcon.SetActive(info.NoAds);
        coinsText.Text = $"{info.Diamonds}";
        extraText.Node.SetActive(info.Extra > 0);
        extraText.Text = Invariant($"{info.Extra * 100:F0}% EXTRA");
    }

    private Node Layout()
    {
        var row = ShopShelf.Row(PanelStyle.Row, CoinArt[0], ButtonStyle.Green, out _, out priceText);
        // The row's picture is looked up by the name of the art it was built with, so both must
        // use the same entry.
        picture = row.Find(CoinArt[0])!.Require<Image>();
        return row.With(this).With(
            Kit.Image("Art/Shop/no-ads").At(Anchor.Left, 150, 8).Hidden().Bind(out noAdFlagIcon),
            Kit.Icon("coin", 68).At(-160, 16),
            Kit.Text("", TextStyle.Gold, 70).Sized(300, 88).AlignLeft().At(36, 18).Bind(out coinsText),
            Kit.Label("", 36).Tinted(Palette.Red).Sized(380, 48).AlignLeft().At(-2, -48).Bind(out extraText));
    }
}
