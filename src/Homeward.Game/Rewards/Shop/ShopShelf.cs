namespace Homeward.Game.Rewards.Shop;

/// <summary>The list of products, which the shop dialog and the home screen's shop page share.</summary>
public sealed class ShopShelf : Component
{
    internal const float RowWidth = 980;
    internal const float RowHeight = 188;

    private Node listParent = null!;
    private ShopStatusItem statusItem = null!;
    private ShopRemoveItem? removeAdItem;

    /// <summary>An empty list between two heights of a full-screen parent.</summary>
    public static Node Build(float top, float bottom) => new ShopShelf().Layout(top - bottom).At(0, (top + bottom) / 2);

    /// <summary>The shop's awning and sign, across the top of a full-screen parent.</summary>
    public static Node Awning() => Kit.Image("Art/Shop/awning").At(Anchor.Top, 0, -160).With(
        Kit.Image("Art/Shop/sign", 324, 225).At(0, 48).With(Kit.Heading("Shop", 72).Named("Title").Sized(230, 100).At(0, -12)));

    /// <summary>Makes the rows. Call it once.</summary>
    public void Stock()
    {
        if (!Reg.PlatformAPI.IsAdFreeUser())
        {
            removeAdItem = listParent.Add(ShopRemoveItem.Build()).Require<ShopRemoveItem>();
            removeAdItem.SetData(ShopCatalog.NoAds, () => BuyCoinsDialog.BuyItem(ShopCatalog.NoAds));
        }

        for (var tier = 0; tier < ShopCatalog.CoinPacks.Count; tier++)
            listParent.Add(IapRow.Build(tier)).Require<IapRow>().Fill(ShopCatalog.CoinPacks[tier]);

        statusItem.SetStatusInfo();
    }

    public void HideRemoveAds() => removeAdItem?.Node.SetActive(false);

    /// <summary>A row's frame: its picture in a pool of light on the left, and a price button named "Buy" on the right.</summary>
    internal static Node Row(PanelStyle style, string art, ButtonStyle buttonStyle, out AnimatedButton buy, out Label price) =>
        Kit.Panel(style, RowWidth, RowHeight,
            Kit.Image("Art/Shop/spotlight").At(Anchor.Left, 150, 5),
            Kit.Image("Art/Shop/" + art, 240, 168).At(Anchor.Left, 150, 6),
            Kit.Button("", buttonStyle, width: 260, height: 120).Named("Buy").At(Anchor.Right, -162, 2).Bind(out buy).Bind(out price));

    private Node Layout(float height)
    {
        var list = Kit.List(Screen.Width, height, out listParent, spacing: 12).With(this);
        listParent.Add(ShopStatusItem.Build().Bind(out statusItem));
        return list;
    }
}
