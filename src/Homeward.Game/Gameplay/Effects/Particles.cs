/*
 * Builds the particle nodes that effects and dialogs put into their layouts. The public methods
 * combine emitters, some from the private recipes below, into a new node on each call. Callers may
 * therefore change an emitter's speed or floor without touching another effect, but the curves and
 * colours are shared by all. Except for Glints, which leaves it to the caller, the effects play as
 * soon as they are enabled.
 */
namespace Homeward.Game.Gameplay.Effects;

/// <summary>The game screen's particle recipes. Each is a node that carries a <see cref="ParticleEffect"/>.</summary>
public static class Particles
{
    /// <summary>
    /// Keys pair a share of the particle's life with a factor on its size: full at a fifth of its
    /// life, nothing at the end.
    /// </summary>
    private static readonly Curve SwellAndShrink = new((0, 0.2f), (0.2f, 1), (1, 0));
    private static readonly Curve Widen = new((0, 0.15f), (0.4f, 0.8f), (1, 1));
    private static readonly Color[] Warm = [Color.White, Palette.PaleGold, Color.Hex(0xFFD23C)];
    private static readonly Color[] Festive = [.. new[] { 0xF0604C, 0xFFD23C, 0x8FDB3E, 0x5CC8F2, 0xFF86B4, 0xB583F2 }.Select(Color.Hex)];

    /// <summary>A ring of sparkles.</summary>
    public static Node Glints(float radius, bool playsAtOnce = false) =>
        new Node("Glints").With(new ParticleEffect(Sparks(8, radius, size: radius / 2)) { PlayOnEnable = playsAtOnce });

    /// <summary>A wave of light with stars, behind a word of praise.</summary>
    public static Node Fanfare() => AtOnce("Fanfare", Wave(), Sparks(16, radius: 480, size: 90), Stars());

    /// <summary>
    /// The delay holds the 70 pieces back for about a third of a second after the effect starts.
    /// </summary>
    public static Node Confetti() => AtOnce("Confetti", new Emitter(Sprite.Load("Art/Hud/confetti"))
    {
        Burst = 70,
        Delay = 0.35f,
        Life = (1.8f, 3),
        Speed = (500, 1900),
        Spread = 170,
        Area = new Vector2(500, 0),
        Gravity = 1300,
        Drag = 3,
        Size = (18, 28),
        Spin = (-420, 420),
        Colors = Festive,
    });

    /// <summary>Puffs that stay behind on the road.</summary>
    public static Node Dust() => new Node("Dust").With(new ParticleEffect(new Emitter(Sprite.Load("Art/Hud/puff"))
    {
        Rate = 26,
        Life = (0.4f, 0.7f),
        Speed = (80, 200),
        Direction = 150,
        Spread = 50,
        Size = (60, 110),
        Spin = (-60, 60),
        Colors = [Color.Hex(0xFFF3D6)],
        SizeOverLife = Widen,
        AlphaOverLife = new Curve((0.2f, 0.8f), (1, 0)),
        LeavesTrail = true,
    })
    { Loops = true, PlayOnEnable = true });

    /// <summary>Splinters of wood that are thrown up and fall.</summary>
    public static Node Chips() => AtOnce("Chips", new Emitter(Sprite.Load("Art/Hud/chip"))
    {
        Burst = 10,
        Life = (0.9f, 1.5f),
        Speed = (300, 800),
        Spread = 140,
        Gravity = 2600,
        Size = (20, 40),
        Spin = (-500, 500),
    });

    /// <summary>
    /// For bursts that need no trigger; Dust is built by hand because it also loops.
    /// </summary>
    private static Node AtOnce(string name, params Emitter[] emitters) =>
        new Node(name).With(new ParticleEffect(emitters) { PlayOnEnable = true });

    /// <summary>
    /// Speed grows with the radius, so that a larger ring opens in the same time. Glints with
    /// radius 120 passes size 60, which gives speeds of 360 to 600 and sizes of 36 to 60.
    /// </summary>
    private static Emitter Sparks(int count, float radius, float size) => new(Kit.Art("sparkle"))
    {
        Burst = count,
        Life = (0.5f, 0.9f),
        Speed = (radius * 3, radius * 5),
        Drag = 5,
        Size = (size * 0.6f, size),
        Colors = Warm,
        SizeOverLife = SwellAndShrink,
    };

    /// <summary>
    /// One particle whose ranges have equal ends, so each wave looks the same. It widens from 129
    /// to 860 while it fades out.
    /// </summary>
    private static Emitter Wave() => new(Sprite.Load("Art/Hud/ring"))
    {
        Burst = 1,
        Life = (0.7f, 0.7f),
        Size = (860, 860),
        SizeOverLife = Widen,
        AlphaOverLife = new Curve((0.2f, 0.8f), (1, 0)),
    };

    /// <summary>
    /// Thrown out fast and slowed by drag, the stars then sink under gravity.
    /// </summary>
    private static Emitter Stars() => new(Kit.Art("star"))
    {
        Burst = 10,
        Life = (0.9f, 1.3f),
        Speed = (800, 1400),
        Gravity = 700,
        Drag = 2.6f,
        Size = (40, 72),
        Spin = (-240, 240),
    };
}
