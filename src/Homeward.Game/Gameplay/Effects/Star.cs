/*
 * Flies a star to a goal entry, plays the collecting sound and destroys the node. The flight
 * belongs to the init that takes an index; the other one only stores its arguments.
 */
using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Gameplay.Effects;

/// <summary>A star that flies to an entry of the goal panel and vanishes there.</summary>
public sealed class Star : Component
{
    public const string TemplatePath = "Prefabs/UI/Elements/GoalStar";

    public Action<BlockType, int>? MoveComplete { get; private set; }

    public BlockType blockType { get; private set; }

    public void init(Action<BlockType, int>? moveComplete, BlockType type) => (MoveComplete, blockType) = (moveComplete, type);

    public void init(int goalIndex)
    {
        // The index must be that of an existing child of the goal panel. Growth and flight start
        // together, and the shrinking waits for the flight's end at 0.8, so the sound comes at
        // 1.0.
        var entry = MainGameController.Current.mainGameUIController.levelTargetImage.Children[goalIndex];
        new Sequence()
            .Append(Node.TweenScale(1.5f, 0.4f))
            .Join(Node.TweenMove(entry.Position, 0.8f))
            .Append(Node.TweenScale(0, 0.2f))
            .OnComplete(() =>
            {
                SoundHelper.PlaySoundEffect(SoundConstants.Collect_Star);
                Node.Destroy();
            });
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Icon("star", 84).Named("GoalStar").With(this);
}
