/*
 * Builds the node tree of a letter tile and binds its parts to the fields that the rest of
 * LetterBox drives. The face, with its letter and flip, and the hidden blast icon go inside the
 * scaled tile node, while the three particle effects are its siblings.
 */
namespace Homeward.Game.WordGame.Letters;

partial class LetterBox
{
    public const string Template = "Prefabs/WordGame/LetterBox";

    private static Emitter Puffs => new(Kit.Art("Art/Hud/puff"))
    {
        Burst = 9,
        Life = (0.35f, 0.6f),
        Speed = (260, 420),
        Drag = 4,
        Size = (50, 90),
        Colors = [Palette.Paper, Palette.Cream],
    };

    private static Emitter Splinters => new(Kit.Art("Art/Hud/chip"))
    {
        Burst = 14,
        Life = (0.6f, 0.9f),
        Speed = (350, 800),
        Spread = 200,
        Area = new Vector2(120),
        Gravity = 2200,
        Size = (34, 66),
        Spin = (-400, 400),
    };

    [Template(Template)]
    private Node Layout()
    {
        var face = Kit.Image("Art/Words/tile").Named("Face").With(Alphabet.Build().At(0, 11).Bind(out alphabet));
        // The face starts edge-on at 90 degrees, swings past flat to -12 at 0.25 s and settles at
        // 0 at 0.35 s.
        flipAnim = new Animator().AddState("Flip", new Clip(0.35f).RotateY(face, (0, 90), (0.25f, -12), (0.35f, 0)));
        // Of the three effects only Splinters isn't hidden, because Bomb plays it without first
        // switching its node on.
        return new Node().Sized(face.Size).With(this, new HitArea()).With(
            Kit.Group("Tile", face.With(flipAnim), Kit.Icon("Art/Blocks/Effects/blast", 260).Hidden().Bind(out bombObject))
                .Scaled(FullScale).Bind(out tile),
            Effect("Puffs", Puffs).Hidden().Bind(out systemSphere),
            Effect("Splinters", Splinters).Bind(out fragmentParticles),
            Kit.SparkleBurst().Hidden().Bind(out system));
    }

    private static Node Effect(string name, Emitter emitter) => new Node(name).With(new ParticleEffect(emitter));
}
