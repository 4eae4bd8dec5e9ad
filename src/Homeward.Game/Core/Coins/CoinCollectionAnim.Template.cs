namespace Homeward.Game.Core.Coins;

partial class CoinCollectionAnim
{
    private const string BurstCoinPath = "Prefabs/Effects/CoinCollection";
    private const string HoppingCoinPath = "Prefabs/Effects/CoinCollectionAnim";
    private const float CoinSize = 70;
    private const float SpinSeconds = 1.1f;

    [Template(BurstCoinPath)]
    [Template(HoppingCoinPath)]
    private Node Layout()
    {
        var face = Kit.Icon("coin", CoinSize).Bind(out coinSprite);
        coinSprite.Alpha = 0;

        // Never quite edge-on: a coin has a thickness, and its highlight stays on the same side.
        var turn = new Clip(SpinSeconds, loops: true).ScaleX(face, (0, 1), (SpinSeconds / 2, 0.25f), (SpinSeconds, 1));
        spin = new Animator().AddState("spin", turn);
        return new Node().With(face).With(CoinFlightLayer.ForCoins(), spin, this);
    }
}
