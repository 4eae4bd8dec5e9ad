namespace Homeward.Game.Gameplay.Effects;

/// <summary>Draws the eye to a button: it throbs, while a light slides across it to anchored x 0.</summary>
public sealed class FadeAndScanAnimation : Component
{
    private const float StartDelay = 0.4f;
    private const float Beat = 1 / 57f;

    private Sequence? mainTween;

    public enum AnimationType
    {
        Pause = 0,
        Play = 1,
    }

    /// <summary>What throbs; the component's own node unless set.</summary>
    public Node? selfRectTransform { get; set; }

    public Node? scanLight { get; set; }

    public bool playOnAwake { get; set; } = true;

    public AnimationType type { get; private set; }

    private Node Body => selfRectTransform ?? Node;

    /// <summary>Starts the loop. It starts only once: not again after <see cref="Stop"/>.</summary>
    public void Play()
    {
        if (type == AnimationType.Play)
            return;

        type = AnimationType.Play;
        mainTween = new Sequence()
            .Append(Body.TweenScale(1.1f, 6 * Beat))
            .Append(Body.TweenScale(0.925f, 6 * Beat))
            .Append(new Sequence().Append(Body.TweenScale(1.05f, 8 * Beat)).Append(Body.TweenScale(1, 8 * Beat)));
        if (scanLight is not null)
            mainTween.Join(scanLight.TweenAnchoredMoveX(0, 16 * Beat));
        mainTween.AppendInterval(30 * Beat).WithLoops(Tween.Forever).WithTarget(this);
    }

    public void Pause() => mainTween?.Pause();

    public void UnPause() => mainTween?.Resume();

    public void Stop()
    {
        Body.SetScale(1);
        mainTween?.Kill();
        scanLight?.AnchoredPosition = scanLight.AnchoredPosition with { X = 0 };
    }

    protected override void OnFirstFrame()
    {
        if (playOnAwake)
            Timer.Schedule(StartDelay, Play, this);
    }
}
