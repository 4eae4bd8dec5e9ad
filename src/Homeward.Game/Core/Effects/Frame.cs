namespace Homeward.Game.Core.Effects;

/// <summary>A frame that is tossed up, tumbles off the bottom of the screen and is gone.</summary>
public sealed class Frame : Component
{
    private const float Seconds = 1.5f;
    private const float WidestTurn = 50;
    private const float JumpHeight = 1200;
    private const float Floor = -1500;

    protected override void OnEnabled() => new Sequence()
        .Append(Node.TweenRotate(Chance.Range(-WidestTurn, WidestTurn), Seconds))
        .Join(Node.TweenLocalJump(new Vector2(Node.Position.X, Floor), JumpHeight, 1, Seconds).WithEase(Ease.Linear))
        .OnUpdate(() => Node.LocalPosition = Vector2.Round(Node.LocalPosition))
        .OnComplete(() => Node.Destroy());
}
