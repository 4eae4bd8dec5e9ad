namespace Homeward.Game.Pictures.Gallery;

/// <summary>Animations for a picture that is put together from pieces and then peopled. No picture is built that way at present.</summary>
public sealed class PictureLevels(IReadOnlyList<Image> people) : Component
{
    private const float Beat = 4 / 30f;
    private const float HopHeight = 0.5f;
    private const float Stretch = 1.2f;
    private const float Squash = 0.9f;
    private const float PeopleFadeSeconds = 1;

    /// <summary>A hop with a stretch in the air and a squash on landing.</summary>
    public static Sequence ItemAnimation(Node item, Action? onComplete)
    {
        var height = item.Scale.Y;
        var ground = item.Position.Y;
        return new Sequence()
            .Append(item.TweenScaleY(height * Stretch, Beat)).Join(item.TweenMoveY(ground + HopHeight, Beat))
            .Append(item.TweenScaleY(height, Beat)).Join(item.TweenMoveY(ground, Beat))
            .Append(item.TweenScaleY(height * Squash, Beat))
            .Append(item.TweenScaleY(height, Beat))
            .OnComplete(onComplete);
    }

    public void SetProgress(int progress)
    {
    }

    public void PlayBornAnimation()
    {
    }

    public void ShowPeople()
    {
        foreach (var person in people)
            person.TweenFade(1, PeopleFadeSeconds);
    }
}
