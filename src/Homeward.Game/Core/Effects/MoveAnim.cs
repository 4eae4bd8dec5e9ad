namespace Homeward.Game.Core.Effects;

/// <summary>Keeps its node nudging to the right and back.</summary>
public sealed class MoveAnim : Component
{
    private const float Distance = 20;

    protected override void OnFirstFrame() =>
        Node.TweenLocalMoveX(Node.AnchoredPosition.X + Distance, 0.5f).WithLoops(Tween.Forever, LoopKind.Yoyo);
}
