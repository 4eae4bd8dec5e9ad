/*
 * Plays a one-second flash that removes itself. Both pictures grow from nothing for half a second,
 * then Shrink takes them back to zero and destroys the node.
 */
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Effects;

/// <summary>The flash behind which a random block turns into another kind.</summary>
public sealed class RandomBlockLight : Component
{
    private const float StepSeconds = 0.5f;

    private Node yellow_image = null!;
    private Node white_image = null!;

    protected override void OnCreated()
    {
        // Both tweens last equally long, so the yellow one's completion alone starts the
        // shrinking; a second callback would run Shrink twice.
        white_image.Scaled(0).TweenScale(2, StepSeconds);
        yellow_image.Scaled(0).TweenScale(1, StepSeconds).OnComplete(Shrink);
    }

    private void Shrink()
    {
        yellow_image.TweenScale(0, StepSeconds);
        white_image.TweenScale(0, StepSeconds).OnComplete(() => Node.Destroy());
    }

    [Template(BlockEffects.RandomFlash)]
    private Node Layout() => new Node("RandomFlash",
        BlockArt.Picture("White", BlockArt.Effect("glow"), 130).Bind(out white_image),
        BlockArt.Picture("Yellow", BlockArt.Effect("spark"), 230).Bind(out yellow_image)
            .Tinted(Color.Hex(0xFFD23E))).With(this);
}
