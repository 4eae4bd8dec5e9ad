using Homeward.Engine.Drawing;
using Homeward.Engine.Scenes;
using Homeward.Engine.Tweening;

namespace Homeward.Engine.Animation;

/// <summary>One kind of particle. Lengths are canvas units; a pair is the range a value is drawn from.</summary>
public sealed record Emitter(Sprite Sprite)
{
    private static readonly Curve FadeAway = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>Particles let out together at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles let out each second.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>The middle of the fan that particles leave in, in degrees; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of that fan.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The size of the box about the node's pivot in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>Air resistance: a particle coasts its speed divided by this, and falls no faster than gravity divided by it.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height keeps the sprite's proportions.</summary>
    public (float Min, float Max) Size { get; init; } = (32, 32);

    /// <summary>Degrees a second. A spinning particle also starts at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Tints, of which each particle takes one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor of the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = FadeAway;

    /// <summary>A node whose height particles cannot fall below.</summary>
    public Node? Floor { get; set; }

    /// <summary>Whether particles stay where they were born when the node moves on.</summary>
    public bool LeavesTrail { get; init; }
}
