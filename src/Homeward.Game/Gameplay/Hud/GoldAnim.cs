namespace Homeward.Game.Gameplay.Hud;

/// <summary>A coin won on the board: it hovers for a moment, then flies to the coin counter.</summary>
public sealed class GoldAnim : Component
{
    public const string TemplatePath = "Prefabs/UI/ScoreLabel/CoinPre";

    private const float FlyingScale = 0.6f;
    private const float Rise = 50;
    private const float RiseSeconds = 1;
    private const float FlightSeconds = 1.2f;

    public void PlayAnim(Action onArrival)
    {
        Node.SetScale(FlyingScale);
        Node.TweenLocalMoveY(Node.LocalPosition.Y + Rise, RiseSeconds).OnComplete(() => Fly(onArrival));
    }

    private void Fly(Action onArrival)
    {
        var counter = Stage.Find(CoinAnimBlock.TargetName) ?? Node;
        Node.TweenMove(counter.Position, FlightSeconds).WithEase(Ease.InQuart).OnComplete(() =>
        {
            CoinAnimBlock.Burst(Node.Position);
            onArrival();
            Node.Destroy();
        });
    }

    [Template(TemplatePath)]
    private Node Layout()
    {
        var face = Kit.Image("coin");
        var body = Kit.Group("Body", Kit.Glow(220), face);

        // The coins of one clear share a start and a road, so each strays from it for a while.
        const float arrival = RiseSeconds + FlightSeconds;
        var (strayX, strayY) = (Chance.Range(-190f, 190f), Chance.Range(-130f, 50f));
        var spin = new Clip(arrival)
            .Scale(body, (0, 0), (0.2f, 1.25f), (0.4f, 1))
            .MoveX(body, (0, 0), (0.4f, strayX), (1.5f, strayX), (arrival, 0))
            .MoveY(body, (0, 0), (0.18f, 90), (0.5f, strayY), (1.5f, strayY), (arrival, 0))
            .ScaleX(face, (0.4f, 1), (0.7f, 0.2f), (1, 1), (1.3f, 0.2f), (1.6f, 1));
        return Kit.Group("BoardCoin", body)
            .With(this, new Canvas(SortingLayer.Default, ClearLabels.SortingOrder), new Animator().AddState("spin", spin));
    }
}
