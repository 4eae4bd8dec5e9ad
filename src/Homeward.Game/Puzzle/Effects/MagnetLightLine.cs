using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Effects;

/// <summary>The light that sweeps along a magnet line, the way its node points. The line's blocks fall as it passes them.</summary>
public sealed class MagnetLightLine : Component
{
    /// <summary>How far from the board's centre the light starts, and ends on the other side.</summary>
    public const float Reach = 1000;

    private const float SweepSeconds = 1;

    private Image beam = null!;

    protected override void OnFirstFrame()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.Rotation));
        var end = Node.AnchoredPosition + new Vector2(-sin, cos) * 2 * Reach;
        Node.TweenAnchoredMove(end, SweepSeconds).WithEase(Ease.Linear).OnComplete(() => Node.Destroy());

        // It shines over the board only, not over the tray and the goals.
        beam.TweenFade(1, SweepSeconds).WithEase(Curve.Linear((0, 0), (0.2f, 0), (0.28f, 1), (0.72f, 1), (0.85f, 0), (1, 0)));
    }

    [Template("Prefabs/UI/LevelModel/LightLine")]
    private Node Layout() => new Node("LightLine",
        new Node("Beam").Sized(200, 720).With(new Image { Sprite = BlockArt.Effect("magnet-light"), Alpha = 0 }).Bind(out beam)).With(this);
}
