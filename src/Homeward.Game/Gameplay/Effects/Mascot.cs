/*
 * Builds the dog from separate pictures and animates him with keyed clips. The constructor hangs
 * tail, body and head on a puppet that turns about the paws, and the head's parts on a joint at
 * the neck. Positions are given in points of the drawing, from its top left with y down, and Place
 * converts them. Build and BuildSad each make a new puppet, give its clips to an Animator and
 * return the framed node; the clips act on the parts of that one puppet.
 */
namespace Homeward.Game.Gameplay.Effects;

/// <summary>The corgi, as a jointed puppet with his clips. His parts are cut from one 240 x 250 drawing.</summary>
public sealed class Mascot
{
    /// <summary>
    /// Must equal the number of clips listed in Build, since GameDogAnimation draws a state from
    /// idle_1 up to this number.
    /// </summary>
    private const int IdleMotions = 4;

    private static readonly Vector2 Sheet = new(240, 250);
    private static readonly Vector2 Paws = new(120, 240);
    private static readonly Vector2 Neck = new(120, 146);

    private readonly Node puppet;
    private readonly Node tail = Part("tail", corner: new(152, 150), joint: new(168, 210));
    private readonly Node leftEar = Part("ear", corner: new(44, 2), joint: new(82, 66));
    /// <summary>
    /// Has the same numbers as the left ear, because the Mirror group flips it about the drawing's
    /// middle: a joint at x 82 lands at 158. Equal angles thus move both ears symmetrically.
    /// </summary>
    private readonly Node rightEar = Part("ear", corner: new(44, 2), joint: new(82, 66));
    private readonly Node happyEyes = Part("eyes-happy", corner: new(76, 76), joint: new(120, 92)).With(new AlphaGroup { Alpha = 0 });
    private readonly Node jaw = Part("jaw", corner: new(96, 120), joint: new(120, 124));
    private readonly Node biscuit = Part("biscuit", corner: new(84, 116), joint: new(120, 136)).With(new AlphaGroup { Alpha = 0 });
    private readonly Node eyes;
    private readonly Node head;

    private Mascot(bool isSad)
    {
        eyes = isSad ? Part("eyes-sad", new(70, 66), joint: new(120, 94)) : Part("eyes", new(76, 76), joint: new(120, 94));
        // The sad dog keeps the jaw in his tree but switched off, as his mouth is the frown.
        jaw.SetActive(!isSad);
        head = Joint("Head", Neck,
            leftEar,
            Kit.Group("Mirror", rightEar).Scaled(-1, 1),
            Part("head", new(38, 34), Neck),
            eyes,
            happyEyes,
            jaw,
            Part(isSad ? "frown" : "smile", new(90, 114), Neck),
            biscuit);
        // With the joint at the paws, stretching the puppet in breathing or jumping leaves his
        // feet where they are.
        puppet = Joint("Puppet", Paws, tail, Part("body", new(32, 120), Paws), head);
    }

    /// <summary>The dog of the game screen, who idles in several ways and eats when lines are cleared.</summary>
    public static Node Build()
    {
        var dog = new Mascot(isSad: false);
        var animator = new Animator { BlendTime = 0.15f };
        var behaviour = new GameDogAnimation(animator, IdleMotions);
        Clip[] idles = [dog.Sit(), dog.Listen(), dog.Pant(), dog.Doze()];
        // Each idle clip asks for the next motion at its very end, which keeps him changing
        // between them. States count from 1, the index from 0.
        foreach (var (index, clip) in idles.Index())
            animator.AddState(GameDogAnimation.IdleState(index + 1), clip.Event(clip.Length, behaviour.RandomIdleMotion));

        animator.AddState(GameDogAnimation.EatState, dog.Eat(), next: GameDogAnimation.IdleState(1));
        return dog.Frame().With(animator, behaviour);
    }

    /// <summary>The dog of the lose dialogs.</summary>
    public static Node BuildSad()
    {
        var dog = new Mascot(isSad: true);
        return dog.Frame().With(new Animator().AddState("mope", dog.Mope()));
    }

    /// <summary>From a point of the drawing, measured from its top left, to one measured from its centre with y up.</summary>
    private static Vector2 Place(Vector2 point) => new(point.X - Sheet.X / 2, Sheet.Y / 2 - point.Y);

    /// <summary>
    /// Takes the picture's top left corner and its turning point, both in the drawing. The pivot is
    /// their distance as a share of the picture's size, with y flipped: the tail's (16, 60) in a
    /// picture of 80 x 100 would give (0.2, 0.4).
    /// </summary>
    private static Node Part(string name, Vector2 corner, Vector2 joint)
    {
        var part = Kit.Image("Art/Mascot/" + name);
        var pivot = (joint - corner) / part.Size;
        return part.Pivoted(pivot with { Y = 1 - pivot.Y }).At(Place(joint));
    }

    /// <summary>
    /// The two opposite shifts cancel out at rest, so parts keep their places in the drawing while
    /// the outer group turns about the joint. For the neck, Place gives (0, -21), and the inner
    /// group moves by (0, 21).
    /// </summary>
    private static Node Joint(string name, Vector2 joint, params Node[] parts) =>
        Kit.Group(name, Kit.Group("Parts", parts).At(-Place(joint))).At(Place(joint));

    /// <summary>Keys that swing between two values, starting and ending on the first.</summary>
    private static (float, float)[] Swing(float seconds, int swings, float from, float to) =>
        [.. Enumerable.Range(0, 2 * swings + 1).Select(i => (seconds * i / (2 * swings), i % 2 == 0 ? from : to))];

    private Node Frame() => new Node("Mascot", puppet).Sized(Sheet);

    private Clip Breathing(float seconds, int breaths, int wags) => new Clip(seconds, loops: true)
        .ScaleY(puppet, Swing(seconds, breaths, 1, 1.025f))
        .Rotate(tail, Swing(seconds, wags, 8, -12));

    private Clip Blinking(Clip clip, float at) => clip.ScaleY(eyes, (at, 1), (at + 0.08f, 0.1f), (at + 0.18f, 1));

    /// <summary>
    /// Swaps the two pairs of eyes within 0.03 seconds at each end. The clip must last beyond to +
    /// 0.03, or the usual eyes wouldn't be fully back.
    /// </summary>
    private Clip Beaming(Clip clip, float from, float to) => clip
        .Fade(eyes, (from, 1), (from + 0.03f, 0), (to, 0), (to + 0.03f, 1))
        .Fade(happyEyes, (from, 0), (from + 0.03f, 1), (to, 1), (to + 0.03f, 0));

    /// <summary>
    /// The single jaw key at scale 0 holds the mouth shut for the whole clip.
    /// </summary>
    private Clip Sit() => Blinking(Breathing(4, breaths: 2, wags: 5), at: 2.2f)
        .Scale(jaw, (0, 0))
        .Rotate(head, (0, 0), (1.2f, 2), (3, -2), (4, 0));

    private Clip Listen() => Blinking(Breathing(4, breaths: 2, wags: 3), at: 3)
        .Scale(jaw, (0, 0))
        .Rotate(head, (0.3f, 0), (0.7f, 12), (1.9f, 12), (2.3f, -7), (3.2f, -7), (3.7f, 0))
        .Rotate(leftEar, (1, 0), (1.1f, 14), (1.2f, 0), (1.3f, 14), (1.45f, 0))
        .Rotate(rightEar, (2.5f, 0), (2.6f, 16), (2.8f, 0));

    private Clip Pant() => Blinking(Breathing(3, breaths: 6, wags: 9), at: 1.6f)
        .ScaleY(jaw, Swing(3, 6, 1, 0.82f))
        .MoveY(head, Swing(3, 6, 0, -2));

    /// <summary>
    /// His head sinks for 2.9 seconds and jerks up in 0.3; the eyes change back at 3.6, in the
    /// middle of the jerk.
    /// </summary>
    private Clip Doze() => Beaming(Breathing(4.5f, breaths: 2, wags: 2), from: 0.6f, to: 3.6f)
        .Scale(jaw, (0, 0))
        .MoveY(head, (0.5f, 0), (3.4f, -8), (3.7f, 2), (4, 0))
        .Rotate(head, (0.5f, 0), (3.4f, -6), (3.7f, 0))
        .Rotate(leftEar, (0.5f, 0), (3.4f, 16), (3.7f, -4), (4, 0))
        .Rotate(rightEar, (0.5f, 0), (3.4f, 16), (3.7f, -4), (4, 0));

    /// <summary>
    /// The biscuit arcs in from the left and arrives at 0.42, just as the happy eyes appear. It
    /// then shrinks in three bites, done at 0.7, 1 and 1.3, with the jaw closing near the first
    /// two. A change to one of these times needs the others moved along.
    /// </summary>
    private Clip Eat() => Beaming(new Clip(1.7f), from: 0.42f, to: 1.6f)
        .Fade(biscuit, (0, 0), (0.1f, 1))
        .MoveX(biscuit, (0, -130), (0.42f, 0))
        .MoveY(biscuit, (0, 10), (0.18f, 80), (0.42f, 0))
        .Rotate(biscuit, (0, 300), (0.42f, 0))
        .Scale(biscuit, (0.6f, 1), (0.7f, 0.7f), (0.9f, 0.7f), (1, 0.4f), (1.2f, 0.4f), (1.3f, 0))
        .ScaleY(jaw, (0.3f, 1.2f), (0.45f, 0.3f), (0.6f, 0.7f), (0.72f, 0.2f), (0.9f, 0.7f), (1.02f, 0.2f), (1.3f, 0.2f), (1.5f, 1))
        .MoveY(puppet, (0.14f, 0), (0.36f, 30), (0.56f, 0))
        .ScaleY(puppet, (0, 1), (0.14f, 0.9f), (0.32f, 1.07f), (0.58f, 0.92f), (0.75f, 1))
        .Rotate(head, (0, 0), (0.3f, 8), (0.7f, -6), (1, 6), (1.3f, -4), (1.6f, 0))
        .Rotate(leftEar, (0.2f, 0), (0.5f, 18), (0.8f, 0))
        .Rotate(rightEar, (0.2f, 0), (0.5f, 18), (0.8f, 0))
        .Rotate(tail, Swing(1.7f, 8, 12, -16));

    private Clip Mope() => new Clip(4, loops: true)
        .ScaleY(puppet, Swing(4, 1, 1, 0.975f))
        .MoveY(head, Swing(4, 1, -4, -9))
        .Rotate(head, Swing(4, 1, 3, 7))
        .Rotate(leftEar, Swing(4, 1, 38, 48))
        .Rotate(rightEar, Swing(4, 1, 40, 52))
        .Rotate(tail, Swing(4, 1, -22, -30));
}
