/*
 * Makes the particle nodes for the fireworks, the confetti and the star and counter effects. Trail
 * and Sparks hold shared emitter settings, one for a steady stream and one for a single burst, and
 * several recipes adjust a copy before wrapping it in a ParticleEffect. Each call builds a new
 * node for the caller to place; WinDialogAnimation also destroys the rockets and bursts that it
 * asks for.
 */
namespace Homeward.Game.Gameplay.Victory;

/// <summary>The particle recipes of the level-complete screen. Each is a node that carries a <see cref="ParticleEffect"/>.</summary>
public static class WinParticles
{
    /// <summary>
    /// Serves both as the longest life of the burst's confetti and as the delay after which
    /// WinDialogAnimation destroys the burst, so that no piece is cut off in mid-air.
    /// </summary>
    public const float BurstSeconds = 3.5f;

    /// <summary>
    /// Pairs of life fraction and value: a particle still has 0.8 of its size at 60% of its life
    /// and then shrinks to nothing.
    /// </summary>
    private static readonly Curve Dwindle = new((0, 1), (0.6f, 0.8f), (1, 0));
    private static readonly Curve Bloom = new((0, 0.2f), (0.3f, 0.9f), (1, 1));
    private static readonly Color[] Golden = [Color.White, Palette.PaleGold, Palette.Gold];
    private static readonly Color[] Festive = [.. new[] { 0xFF7A6B, 0xFFD84A, 0x9BEB5A, 0x6BD5FF, 0xFF93CF, 0xC79BFF }.Select(Color.Hex)];

    private static Sprite Spark => Sprite.Load("Art/Victory/spark");

    private static Sprite Confetti => Sprite.Load("Art/Hud/confetti");

    /// <summary>The tail of a rising firework.</summary>
    public static Node RocketTrail() => new Node("Rocket").Sized(70, 70).With(new Image(Spark)).With(
        new Node("Tail").With(new ParticleEffect(Trail(Spark, rate: 170, size: 44)) { Loops = true, PlayOnEnable = true }));

    /// <summary>A firework's flash, its rings of sparks in one colour, and the confetti that it leaves.</summary>
    public static Node RocketBurst()
    {
        var color = Festive[Chance.Range(0, Festive.Length)];
        var flash = new Emitter(Sprite.Load("Art/Victory/burst"))
        {
            Burst = 1,
            Life = (0.75f, 0.75f),
            Size = (560, 560),
            Colors = [color],
            SizeOverLife = Bloom,
            AlphaOverLife = new Curve((0.3f, 1), (1, 0)),
        };
        // Keeps the drag of Sparks but drops its size curve, so the paper falls at full size for
        // up to 3.5 seconds instead of dwindling.
        var confetti = Sparks(Confetti, 22, (200, 1000), Festive) with
        {
            Life = (2, BurstSeconds),
            Gravity = 900,
            Size = (18, 28),
            Spin = (-400, 400),
            SizeOverLife = null,
        };
        return new Node("Burst").With(new ParticleEffect(
            flash, Sparks(Spark, 44, (980, 1100), [color]), Sparks(Kit.Art("sparkle"), 18, (300, 750), Golden), confetti)
        { PlayOnEnable = true });
    }

    /// <summary>Confetti that drifts down from a line as wide as the screen.</summary>
    public static Node ConfettiRain() => new Node("Confetti").With(new ParticleEffect(new Emitter(Confetti)
    {
        Rate = 12,
        Life = (4, 6),
        Speed = (180, 320),
        Direction = -90,
        Spread = 30,
        Area = new Vector2(Screen.Width, 0),
        Size = (16, 26),
        Spin = (-260, 260),
        Colors = Festive,
    })
    { Loops = true, PlayOnEnable = true });

    public static Node StarTrail() => new Node("Trail").With(new ParticleEffect(
        Trail(Kit.Art("sparkle"), rate: 70, size: 130) with { Area = new Vector2(220) })
    { Loops = true });

    /// <summary>Little stars that well up while a number counts.</summary>
    public static Node CountShimmer() => new Node("Shimmer").With(new ParticleEffect(
        Sparks(Kit.Art("star"), 0, (500, 1200), [Color.White]) with { Rate = 45, Life = (0.5f, 0.9f), Spin = (-200, 200) })
    { Loops = true });

    /// <summary>
    /// Each size is drawn between half and the whole of the given one, so 44 gives 22 to 44.
    /// </summary>
    private static Emitter Trail(Sprite sprite, int rate, float size) => new(sprite)
    {
        Rate = rate,
        Life = (0.25f, 0.55f),
        Speed = (10, 90),
        Size = (size / 2, size),
        Colors = Golden,
        SizeOverLife = Dwindle,
        LeavesTrail = true,
    };

    /// <summary>
    /// A count of 0 gives no burst: CountShimmer passes it and sets a Rate, which turns the same
    /// recipe into a stream.
    /// </summary>
    private static Emitter Sparks(Sprite sprite, int count, (float, float) speed, Color[] colors) => new(sprite)
    {
        Burst = count,
        Life = (1, 1.6f),
        Speed = speed,
        Drag = 3.4f,
        Gravity = 260,
        Size = (34, 58),
        Colors = colors,
        SizeOverLife = Dwindle,
    };
}
