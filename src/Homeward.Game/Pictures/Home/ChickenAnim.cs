namespace Homeward.Game.Pictures.Home;

/// <summary>The animation of a decorative chicken.</summary>
public sealed class ChickenAnim(Animator animator, Node shotPoint) : ItemAnimationBase(animator)
{
    public Node shotPoint { get; } = shotPoint;
}
