namespace Homeward.Game.Rewards.Shop;

partial class BuyCoinsBar
{
    private const float Width = 340;
    private const float Height = 110;

    /// <summary>A bar of 340 x 110, placed in the top left corner of a full-screen parent.</summary>
    public static Node Build(FromType fromType) => new BuyCoinsBar { fromType = fromType }.Layout().At(Anchor.TopLeft, 205, -90);

    private Node Layout() => new Node(nameof(BuyCoinsBar)).Sized(Width, Height).With(this).With(
        new Node("BuyCoins").Sized(Width, Height).Pressable(OnBuyButtonPressed).With(
            Kit.Image("pill", 290, 80).At(5, 0),
            Kit.Text("", TextStyle.Light, 50).Named("Count").Sized(150, 70).At(12, 0).Bind(out numCoinsText),
            Kit.Icon("coin", 108).Named("CoinTarget").At(-118, 0).Bind(out target),
            Kit.Image("square-green", 78, 78).At(131, -2).With(Kit.Icon("icon-plus", 50).At(0, 4))),
        Kit.SparkleBurst(90).At(-118, 0).Bind(out collectParticle));
}
