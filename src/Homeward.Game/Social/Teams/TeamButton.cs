/*
 * Runs an endless bounce on the picture it is given. One second after the first frame Pulse starts
 * a looping sequence, which is kept in mainSequence so that OnDestroyed can stop it.
 */
namespace Homeward.Game.Social.Teams;

/// <summary>Gives a team entry's picture a bounce every few seconds.</summary>
public sealed class TeamButton(Node target) : Component
{
    private const float StartDelay = 1;
    private const float RestSeconds = 3;

    private Sequence? mainSequence;

    /// <summary>Makes the icon of a home entry bounce.</summary>
    public static Node AddTo(Node entry) => entry.With(new TeamButton(entry.Find("Icon")!));

    protected override void OnFirstFrame() => Timer.Schedule(StartDelay, Pulse, this);

    protected override void OnDestroyed() => mainSequence?.Kill();

    /// <summary>
    /// The five steps take 0.65 + 0.25 + 0.1 + 0.075 + 0.075 = 1.15 seconds, so with the rest a
    /// round lasts 4.15. The last step returns to scale 1, so the next round starts without a jump.
    /// </summary>
    private void Pulse() => mainSequence = new Sequence()
        .Append(target.TweenScale(1.15f, 0.65f))
        .Append(target.TweenScale(0.9f, 0.25f))
        .Append(target.TweenScale(1.1f, 0.1f).WithEase(Ease.InSine))
        .Append(target.TweenScale(0.95f, 0.075f).WithEase(Ease.OutSine))
        .Append(target.TweenScale(1, 0.075f).WithEase(Ease.InSine))
        .AppendInterval(RestSeconds)
        .WithLoops(Tween.Forever);
}
