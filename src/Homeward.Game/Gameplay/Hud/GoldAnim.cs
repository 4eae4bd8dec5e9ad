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
        var spin = new Clip(0.9f, loops: true).ScaleX(face, (0, 1), (0.45f, 0.25f), (0.9f, 1));
        return Kit.Group("BoardCoin", Kit.Glow(240), face)
            .With(this, new Canvas(SortingLayer.Default, ClearLabels.SortingOrder), new Animator().AddState("spin", spin));
    }
}
