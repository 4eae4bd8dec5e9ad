/*
 * Draws a star that swells, settles and throws out a fading outline. PlayParticle opens with the
 * big burst and hands over to PlayBreatheAnimation, whose loop repeats until Clear kills it. Both
 * use Wave, which fires a burst and then drives Spread. The star's scale on the first frame is the
 * base for each beat.
 */
namespace Homeward.Game.Gameplay.Victory;

/// <summary>A large star that beats like a heart and sends out its outline at each beat.</summary>
public sealed class WinStarAnim : Component
{
    private const float BeatScale = 1.1f;
    private const float WaveScale = 2.8f;
    private const float WaveSeconds = 3;

    private Image star = null!;
    private Image starFrame = null!;
    private ParticleEffect particle = null!;
    private ParticleEffect bigParticle = null!;
    private Sequence? mainSequence;
    private Vector2 sourceScale = Vector2.One;

    /// <summary>A star of 500 x 500.</summary>
    public static Node Build() => new WinStarAnim().Layout();

    public void PlayBreatheAnimation()
    {
        // Reached as the end callback of PlayParticle, by when the star may be gone.
        if (!IsAlive)
            return;

        // One round takes 4.2 seconds: 0.5 of rest, 0.5 up, 0.2 back and 3 for the wave.
        mainSequence = new Sequence().WithTarget(Node).WithLoops(Tween.Forever)
            .AppendInterval(0.5f)
            .Append(star.Node.TweenScale(sourceScale * BeatScale, 0.5f).WithEase(Ease.OutCubic))
            .Append(star.Node.TweenScale(sourceScale, 0.2f).WithEase(Ease.OutBack, 10))
            .Append(Wave(particle));
    }

    /// <summary>One great burst, after which the star starts to beat.</summary>
    public void PlayParticle() => Wave(bigParticle).WithTarget(Node).AppendInterval(1).OnComplete(PlayBreatheAnimation);

    public void Clear()
    {
        particle.Clear();
        bigParticle.Clear();
        // The loop can be stopped in mid-swell, so the scale is put back by hand.
        star.Node.Scale = sourceScale;
        starFrame.Node.SetActive(false);
        mainSequence?.Kill();
    }

    protected override void OnFirstFrame() => sourceScale = star.Node.Scale;

    private Sequence Wave(ParticleEffect burst) => new Sequence()
        .AppendCallback(() =>
        {
            burst.Play();
            starFrame.Node.Rotation = star.Node.Rotation;
        })
        .Append(Tween.Progress(WaveSeconds, Spread).WithEase(Ease.OutCubic));

    private void Spread(float progress)
    {
        // At progress 0.5 the outline is 1.9 times its size at alpha 0.5, and it vanishes just as
        // it reaches 2.8.
        starFrame.Node.SetScale(float.Lerp(1, WaveScale, progress));
        starFrame.Alpha = 1 - progress;
    }

    private Node Layout() => Kit.Group("WinStar",
        Kit.Image("Art/Victory/star-frame").Tinted(Color.White.WithAlpha(0)).Bind(out starFrame),
        Kit.Image("Art/Victory/star").Bind(out star),
        Kit.SparkleBurst(380).Bind(out particle),
        Kit.SparkleBurst(600).Bind(out bigParticle)).With(this);
}
