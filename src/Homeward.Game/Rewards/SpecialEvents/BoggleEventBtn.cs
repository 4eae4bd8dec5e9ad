/*
 * Adds a looping knock animation to the event button. Build creates the emblem first, which binds
 * the arms, blocks and particles that Knock later animates; the first Show starts the loop and
 * OnDestroyed ends it.
 */
namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>The button of the letter event, on which two blocks knock together every few seconds.</summary>
public sealed class BoggleEventBtn() : SpecialEventBtn(SpecialEventType.Boggle)
{
    private const float SwingDegrees = 25;
    private const float TiltDegrees = -45;
    private const float SwingSeconds = 0.3f;
    private const float KnockSeconds = 0.1f;
    private const float RestSeconds = 3;
    private const int Knocks = 2;

    private Node left = null!;
    private Node right = null!;
    private Node leftParent = null!;
    private Node rightParent = null!;
    private ParticleEffect crashParticle = null!;
    private Sequence? mainTween;

    public static Node Build()
    {
        var button = new BoggleEventBtn();
        return button.Layout(button.Emblem());
    }

    public override void Show()
    {
        base.Show();
        // Created only once, so repeated calls don't stack loops. A round is two knocks of 0.4
        // seconds and a rest of 3, so 3.8 seconds.
        mainTween ??= new Sequence().Append(Knock().WithLoops(Knocks)).AppendInterval(RestSeconds).WithLoops(Tween.Forever);
    }

    protected override void Unlock() => Ing();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The loop has no end of its own and would keep turning the nodes of a destroyed button.
        // It is null if Show never ran.
        mainTween?.Kill();
    }

    private Sequence Knock()
    {
        (Node Part, float Degrees)[] swings =
            [(leftParent, SwingDegrees), (rightParent, -SwingDegrees), (left, TiltDegrees), (right, TiltDegrees)];
        var knock = new Sequence();
        foreach (var (part, degrees) in swings)
        {
            // Inserting at fixed times moves all four parts together: out from 0 to 0.3 seconds,
            // back from 0.3 to 0.4.
            knock.Insert(0, part.TweenRotate(degrees, SwingSeconds).WithEase(Ease.OutQuad))
                .Insert(SwingSeconds, part.TweenRotate(0, KnockSeconds).WithEase(Ease.InQuad));
        }
        // Appended after the return swing, so the burst comes as the blocks meet.
        return knock.AppendCallback(crashParticle.Play);
    }

    /// <summary>
    /// Each arm sits 100 down and its block 100 up within it, so the blocks rest level with the
    /// emblem's centre but swing about a point below it.
    /// </summary>
    private Node Emblem() => Kit.Group("Emblem",
        Kit.Group("LeftArm", LetterBlock.Build('A').At(-52, 100).Bind(out left)).At(0, -100).Bind(out leftParent),
        Kit.Group("RightArm", LetterBlock.Build('B').At(52, 100).Bind(out right)).At(0, -100).Bind(out rightParent),
        Kit.SparkleBurst(160).Bind(out crashParticle)).Scaled(0.64f);
}
