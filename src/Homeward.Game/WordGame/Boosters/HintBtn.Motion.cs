/*
 * Builds the hint button's animations from short chains of tweens. Each public animation goes
 * through Play, which kills the one before, so a single sequence held in tweener drives the glow
 * groups, the light and the pivot. ChangeState calls Reset first, so an animation starts from the
 * resting pose and not from wherever the last one stopped. Reset, Jump and Bob measure from
 * lightSourcePos, which OnFirstFrame must have read beforehand.
 */
namespace Homeward.Game.WordGame.Boosters;

partial class HintBtn
{
    private const float CyclePause = 1;
    private const int AlarmCycles = 3;
    private const float JumpHeight = 80;
    private const float BobHeight = 12;
    /// <summary>
    /// Ends at 0, like FlashAlphas, so nothing stays tilted or lit between loops; PulseScales ends
    /// at 1 for the same reason.
    /// </summary>
    private static readonly float[] WobbleDegrees = [15, -12, 9, -6, 0];
    private static readonly float[] FlashAlphas = [1, 0.5f, 1, 0.5f, 0];
    private static readonly float[] PulseScales = [1.3f, 1, 1.12f, 1];

    /// <summary>
    /// Swings to alternating sides with shrinking angles and times, 0.735 s in all, which fits
    /// inside the 1.05 s of Jump.
    /// </summary>
    private static readonly (float Degrees, float Seconds)[] SwingSteps =
        [(36, 0.15f), (-27, 0.15f), (18, 0.135f), (-13.5f, 0.105f), (9, 0.075f), (-6, 0.075f), (0, 0.045f)];

    private Node light = null!;
    private Node rotatePoint = null!;
    private AlphaGroup yellowGroup = null!;
    private AlphaGroup redGroup = null!;
    private Vector2 lightSourcePos;
    private Sequence? tweener;

    /// <summary>Puts the button at rest, with no animation.</summary>
    public void Reset()
    {
        state = Mood.Common;
        // Killed before the values are restored, or the running tween could overwrite them.
        tweener?.Kill();
        yellowGroup.Alpha = redGroup.Alpha = 0;
        light.Rotated(0).Scaled(1).LocalPosition = lightSourcePos;
        rotatePoint.Rotated(0).SetScale(1);
    }

    public void CommonAnim() => Play(Glow(1).AppendInterval(0.2f).WithLoops(Tween.Forever));

    /// <summary>
    /// The wobble runs from 0.2 s to 0.65 s, inside the 0.9 s glow; with the pause, a cycle lasts
    /// 1.9 s.
    /// </summary>
    public void IdleAnim() =>
        Play(Glow(0.45f).Insert(0.2f, Wobble(rotatePoint, 0.09f)).AppendInterval(CyclePause).WithLoops(Tween.Forever));

    /// <summary>The alarm: the light leaps when <paramref name="isFloatAnim"/>, and otherwise only bobs.</summary>
    public void Anim(bool isFloatAnim) => Play(new Sequence()
        .Append(Chain(FlashAlphas, alpha => redGroup.TweenFade(alpha, 0.2f)))
        .Join(isFloatAnim ? Jump() : Bob())
        .Join(Chain(PulseScales, scale => light.TweenScale(scale, 0.1875f)))
        .Join(isFloatAnim ? Chain(SwingSteps, step => light.TweenRotate(step.Degrees, step.Seconds)) : Wobble(light, 0.15f))
        .AppendInterval(CyclePause)
        .WithLoops(AlarmCycles)
        .OnComplete(() => ChangeState(Mood.Common)));

    /// <summary>
    /// Appends one tween per step, so the steps run one after another; five wobble steps of 0.09 s
    /// take 0.45 s.
    /// </summary>
    private static Sequence Chain<T>(T[] steps, Func<T, Tween> tween) =>
        steps.Aggregate(new Sequence(), (chain, step) => chain.Append(tween(step)));

    private static Sequence Wobble(Node node, float stepSeconds) => Chain(WobbleDegrees, degrees => node.TweenRotate(degrees, stepSeconds));

    private void Play(Sequence animation)
    {
        tweener?.Kill();
        tweener = animation;
    }

    private Sequence Glow(float seconds) =>
        new Sequence().Append(yellowGroup.TweenFade(1, seconds)).Append(yellowGroup.TweenFade(0, seconds));

    /// <summary>
    /// The light rises for 0.5 s and falls for 0.25 s while the pivot stretches; the pivot then
    /// squashes as the light lands, rebounds and settles at scale 1.
    /// </summary>
    private Sequence Jump() => new Sequence()
        .Append(light.TweenLocalMoveY(lightSourcePos.Y + JumpHeight, 0.5f).WithEase(Ease.OutExpo))
        .Append(light.TweenLocalMoveY(lightSourcePos.Y, 0.25f).WithEase(Ease.InSine))
        .Join(rotatePoint.TweenScale(new Vector2(0.95f, 1.1f), 0.25f))
        .Append(rotatePoint.TweenScale(new Vector2(1.1f, 0.85f), 0.15f))
        .Append(rotatePoint.TweenScale(new Vector2(0.95f, 1.05f), 0.075f))
        .Append(rotatePoint.TweenScale(1, 0.075f));

    private Sequence Bob() => new Sequence()
        .Append(light.TweenLocalMoveY(lightSourcePos.Y + BobHeight, 0.5f))
        .Append(light.TweenLocalMoveY(lightSourcePos.Y, 0.5f));
}
