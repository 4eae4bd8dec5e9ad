namespace Homeward.Game.Core.Effects;

/// <summary>Fades an image, once or there and back for ever.</summary>
public sealed class FadeAnim : Component
{
    /// <summary>The node's own graphic unless set.</summary>
    public Graphic? myImage { get; init; }

    public float fadeTime { get; init; } = 1;
    public float fadeAlpha { get; init; }
    public bool isLoop { get; init; } = true;

    protected override void OnCreated()
    {
        var image = myImage ?? Node.Require<Graphic>();
        var fade = new Sequence().Append(image.TweenFade(fadeAlpha, fadeTime).WithEase(Ease.Linear)).WithTarget(this);
        if (isLoop)
            fade.Append(image.TweenFade(1, fadeTime).WithEase(Ease.Linear)).WithLoops(Tween.Forever);
    }
}
