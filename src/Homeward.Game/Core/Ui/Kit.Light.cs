namespace Homeward.Game.Core.Ui;

partial class Kit
{
    private const float RayTurnSeconds = 24;
    private const float TwinkleSeconds = 1.2f;

    private static readonly Curve Twinkle = new((0, 0), (0.35f, 1), (1, 0));

    /// <summary>Slowly turning rays behind a prize. Those for paper are amber, since pale ones would not show on it.</summary>
    public static Node Rays(float size, bool onPaper = false)
    {
        var rays = Image(onPaper ? "rays-amber" : "rays", size, size).Named("Rays");
        return rays.With(new Animator { IsUnscaled = true }.AddState("turn", new Clip(RayTurnSeconds, loops: true).Spin(rays, -360)));
    }

    public static Node Glow(float size) => Image("glow", size, size).Named("Glow");

    /// <summary>Sparkles that come and go all over an area, about <paramref name="count"/> at a time.</summary>
    public static Node Twinkles(float width, float height, int count = 6, bool playsAtOnce = true) => new Node("Twinkles").With(
        new ParticleEffect(new Emitter(Art("sparkle"))
        {
            Rate = count / TwinkleSeconds,
            Life = (TwinkleSeconds * 0.7f, TwinkleSeconds * 1.3f),
            Area = new Vector2(width, height),
            Size = (36, 76),
            Colors = [Color.White, Palette.Gold, Palette.Gold],
            SizeOverLife = Twinkle,
        })
        { Loops = true, PlayOnEnable = playsAtOnce });

    /// <summary>A <see cref="ParticleEffect"/> that throws one ring of sparkles each time it is played.</summary>
    public static Node SparkleBurst(float radius = 200) => new Node("SparkleBurst").With(
        new ParticleEffect(new Emitter(Art("sparkle"))
        {
            Burst = (int)Math.Clamp(radius / 12, 6, 28),
            Life = (0.45f, 0.8f),
            Speed = (radius * 2, radius * 4.5f),
            Drag = 4,
            Size = (Math.Min(32, radius * 0.2f), Math.Min(76, radius * 0.45f)),
            Spin = (-120, 120),
            Colors = [Color.White, Palette.Gold],
            SizeOverLife = Twinkle,
        })
        { PlayOnEnable = false });
}
