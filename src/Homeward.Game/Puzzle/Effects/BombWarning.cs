/*
 * Shows a looping red ring over a bomb. Show builds it from its template and hands it the bomb,
 * whose position it then copies each frame; the returned node is the caller's to remove.
 */
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Effects;

/// <summary>The red circles that spread from a bomb in its last turns. They follow it when the board rolls.</summary>
public sealed class BombWarning : Component
{
    private const string Path = "Prefabs/UI/Elements/BombCirlEffect";
    private const float BeatSeconds = 0.9f;

    private Node? bomb;

    public static Node Show(Node bomb, Node parent)
    {
        var warning = Templates.Instantiate<BombWarning>(Path, parent);
        warning.bomb = bomb;
        return warning.Node;
    }

    protected override void OnLateUpdate()
    {
        // Once the bomb is destroyed the ring stays at its last position instead of reading a dead
        // node.
        if (bomb is { IsAlive: true })
            Node.Position = bomb.Position;
    }

    [Template(Path)]
    private Node Layout()
    {
        var ring = BlockArt.Picture("Ring", BlockArt.Effect("ring"), 260).Tinted(Color.Hex(0xFF4632));
        // The ring is transparent at both ends of the beat, so its jump from full size back to 0.4
        // is not seen.
        var beat = new Clip(BeatSeconds, loops: true)
            .Scale(ring, (0, 0.4f), (BeatSeconds, 1))
            .Fade(ring, (0, 0), (0.15f, 1), (BeatSeconds, 0));
        return new Node("Warning", ring).With(this, new Animator().AddState("beat", beat));
    }
}
