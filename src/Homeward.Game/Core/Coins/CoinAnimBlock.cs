namespace Homeward.Game.Core.Coins;

/// <summary>A single coin of a result dialog. It flies to the node named "Coin" and bursts there.</summary>
public sealed class CoinAnimBlock : Component
{
    public const string TemplatePath = "Dialog/CoinPre";
    public const string TargetName = "Coin";
    private const string BurstPath = "Prefabs/UI/LevelModel/Element/CollectCoinEft";
    private const float FlySeconds = 0.2f;
    private const float BurstSeconds = 2;

    private bool canFly = true;

    /// <summary>The chime and the sparkles of a coin that lands at a world position.</summary>
    public static void Burst(Vector2 position)
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Coins_Collect);
        var burst = Templates.Instantiate(BurstPath);
        burst.Position = position;
        burst.Require<ParticleEffect>().Play();
        burst.Destroy(BurstSeconds);
    }

    /// <summary>Flies now, and calls <paramref name="action"/> on landing.</summary>
    public void CoinAction(Action? action)
    {
        canFly = false;
        Node.TweenMove(FindTarget(), FlySeconds).OnComplete(() => Land(action));
    }

    protected override void OnFirstFrame()
    {
        if (canFly)
            CoinAction(null);
    }

    // The dialog's own counter comes before any on the screen behind it. Without either the coin still has to land: it pays out.
    private Vector2 FindTarget()
    {
        var target = Node.GetInParents<Dialog>()?.Node.FindDescendant(TargetName, includeInactive: false) ?? Stage.Find(TargetName);
        return target?.Position ?? CoinCanvas.GetCoinPosition();
    }

    private void Land(Action? action)
    {
        Burst(Node.Position);
        action?.Invoke();
        Node.Destroy();
    }

    [Template(BurstPath)]
    private static Node BurstLayout() => Kit.SparkleBurst(100).With(CoinFlightLayer.ForCoins());

    [Template(TemplatePath)]
    private Node Layout() => Kit.Icon("coin", 84).With(this);
}
