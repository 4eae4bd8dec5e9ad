/*
 * Loops a move to moveDelta from the resting height in 0.25 s and back in 0.4 s; a negative
 * moveDelta bobs downwards.
 */
namespace Homeward.Game.Core.Effects;

/// <summary>Keeps a tip bobbing.</summary>
public sealed class UpgradeTipAnimation : Component
{
    public float moveDelta { get; init; }

    protected override void OnFirstFrame()
    {
        float rest = Node.AnchoredPosition.Y;
        new Sequence()
            .Append(Node.TweenAnchoredMoveY(rest + moveDelta, 0.25f))
            .Append(Node.TweenAnchoredMoveY(rest, 0.4f))
            .WithLoops(Tween.Forever);
    }
}
