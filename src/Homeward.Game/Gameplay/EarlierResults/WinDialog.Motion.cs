/*
 * Animates the win dialog: the backdrop fades in, the sofas pop up, the dog jumps onto the first
 * one, and the stars then fly in one by one. ShowAnimation builds the entrance around the sequence
 * from DogJump and calls onComplete at its end. SetStars runs a separate sequence that finishes by
 * bringing back the continue button, which ShowAnimation had scaled to zero.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.EarlierResults;

partial class WinDialog
{
    private const float DimSeconds = 1.75f;
    private const float PopSeconds = 0.5f;
    private const float PopLag = 0.2f;
    private const float PopOvershoot = 3;
    private const float HopSeconds = 0.25f;
    private const float HopHeight = 3;
    private const float SinkDepth = 0.5f;
    private const float SinkSeconds = 0.225f;
    private const float SeatedScale = 1.2f;
    private const float StarFanDegrees = 32;
    private const float StarFlySeconds = 0.05f;
    private const float StarSettleSeconds = 0.2f;
    private const float StarPause = 0.3f;
    private const float LightScale = 0.5f;
    private const float ShakeStrength = 30;

    private static readonly Vector2 DogCrouch = new(1.2f, 0.7f);
    private static readonly Vector2 DogSeatPivot = new(0.5f, 0.2f);
    private static readonly Vector2 SofaSquash = new(1.3f, 0.7f);

    /// <summary>
    /// Scales to 1 from whatever size the node has, so callers set the scale to 0 beforehand.
    /// </summary>
    private static Tween Pop(Node node, float overshoot = PopOvershoot) => node.TweenScale(1, PopSeconds).WithEase(Ease.OutBack, overshoot);

    /// <summary>Moves the pivot to the bottom edge without moving the picture, so that it squashes against the ground.</summary>
    private static void StandOnBase(Node node)
    {
        // Expects the pivot in the middle. A node 200 high at scale 1 is moved down by 100, which
        // makes up for the pivot's own move to the bottom edge.
        node.Pivot = Anchor.Bottom;
        node.AnchoredPosition -= new Vector2(0, node.Size.Y * node.Scale.Y / 2);
    }

    private void ShowAnimation(Action onComplete)
    {
        // Built before the loop sets the scales to zero: StandOnBase multiplies by the sofa's
        // current scale, and at zero it would not make up for the moved pivot.
        var jump = DogJump(dialogContext.dog);
        background!.Alpha = 0;
        foreach (var node in new[] { sofa1, sofa2, tileGroup, continueBtn })
            node.SetScale(0);

        var entrance = new Sequence().WithTarget(Node)
            .Append(background.TweenFade(GetAlpha(), DimSeconds))
            .Append(Pop(sofa1, overshoot: 1))
            .Join(Pop(sofa2).WithDelay(PopLag))
            .Join(jump)
            .OnComplete(onComplete);
        // Jumps straight to the end of the entrance and leaves out the particles.
        if (dialogContext.isSpeedUp)
            entrance.Complete();
        else
            animator.ShowParticleAnimation(null);
    }

    private Sequence DogJump(Node dog)
    {
        // Taken before StandOnBase shifts the sofa, so the dog aims at its original position and
        // not at its base.
        var seat = sofa1.Position;
        StandOnBase(dog);
        StandOnBase(sofa1);
        // Crouch, leap and landing take 0.25 seconds each. The sofa then squashes and springs back
        // while the dog sinks and rises with it, a yoyo of two 0.225-second halves. The tiles pop
        // up last, ending 0.7 seconds after the landing, and the dog settles then.
        return new Sequence()
            .Append(dog.TweenScale(DogCrouch, HopSeconds))
            .AppendCallback(() => dog.Scaled(1).Pivoted(DogSeatPivot))
            .Append(dog.TweenMoveY(dog.Position.Y + HopHeight, HopSeconds))
            .Append(dog.TweenMove(seat, HopSeconds).WithEase(Ease.InCubic))
            .Join(dog.TweenScale(SeatedScale, HopSeconds))
            .Append(sofa1.TweenScale(SofaSquash, HopSeconds))
            .Join(dog.TweenMoveY(seat.Y - SinkDepth, SinkSeconds).WithEase(Ease.Linear).WithLoops(2, LoopKind.Yoyo))
            .Join(sofa1.TweenScale(1, HopSeconds).WithDelay(HopSeconds))
            .Join(Pop(tileGroup).WithDelay(PopLag))
            .AppendCallback(SettleDog);
    }

    /// <summary>
    /// Does nothing when the dog has no animation component among its children.
    /// </summary>
    private void SettleDog()
    {
        if (dialogContext.dog.GetInChildren<GameDogAnimation>() is not { } dog)
            return;

        // Random motion is turned off first, so that it does not replace the idle pose set next.
        dog.AllowRandomMotion = false;
        dog.SetTrigger(GameDogAnimation.IdleState(2));
    }

    /// <summary>
    /// The count is capped at StarCount, which keeps AppendStar within the arrays. A count of 0
    /// adds no stars and goes straight to the win sound and the continue button.
    /// </summary>
    private void SetStars(int count)
    {
        var starSequence = new Sequence().WithTarget(Node);
        for (var index = 0; index < Math.Min(count, StarCount); index++)
            AppendStar(starSequence, index);

        starSequence.AppendCallback(SoundManager.Win).Append(Pop(continueBtn));
    }

    /// <summary>
    /// Adds one star's flight, landing and pause to the end of the sequence. The start position is
    /// set at once, but the star becomes active only when its turn comes. Each star takes 0.2
    /// seconds to settle and 0.3 to pause, so three would take 1.5 seconds.
    /// </summary>
    private void AppendStar(Sequence starSequence, int index)
    {
        var star = stars[index];
        // Spreads the stars in a fan: indexes 0, 1 and 2 start at 32, 0 and -32 degrees.
        var angle = StarFanDegrees * (1 - index);
        var distance = MathF.Cos(angle) * Screen.Height / 2;
        star.Node.LocalPosition = Vector2.Transform(new Vector2(0, distance), Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
        starSequence
            .AppendCallback(() => star.Node.SetActive(true))
            .Append(star.Node.TweenLocalMove(Vector2.Zero, StarFlySeconds).WithEase(Ease.OutBack))
            .Join(star.Node.TweenScale(starSourceScale, StarSettleSeconds))
            .Join(lights[index].TweenScale(LightScale, StarSettleSeconds).WithEase(Ease.OutBack))
            .AppendCallback(() =>
            {
                // Runs on landing. The shake lasts as long as the pause that follows, so it is
                // over when the next star starts.
                star.PlayParticle();
                tileGroup.TweenShakePosition(new Vector2(ShakeStrength), StarPause, vibrato: 30);
            })
            .AppendInterval(StarPause);
    }
}
