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
        Glints().At(-118, 0).Bind(out collectParticle));

    // Only a few for each coin: a dozen land every second, and the icon has to stay visible.
    private static Node Glints() => new Node("Glints").With(new ParticleEffect(new Emitter(Kit.Art("sparkle"))
    {
        Burst = 3,
        Life = (0.3f, 0.45f),
        Speed = (220, 320),
        Spread = 360,
        Size = (28, 48),
        Colors = [Color.White, Palette.Gold],
        SizeOverLife = new Curve((0, 0.3f), (0.4f, 1), (1, 0)),
    }));
}
