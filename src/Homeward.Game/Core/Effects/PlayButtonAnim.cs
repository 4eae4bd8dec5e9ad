/*
 * Waits six seconds after the first frame, then loops one sequence that joins the button's bounce,
 * the star's twinkle and the gleam. Play builds it and keeps it in seq, through which KillSeq ends
 * it, also when the component is destroyed.
 */
namespace Homeward.Game.Core.Effects;

/// <summary>Now and then bounces a button while a star twinkles on it and a gleam sweeps across it.</summary>
public sealed class PlayButtonAnim(Node playButton, Node flashShadow, Node flashStar) : Component
{
    private const float FirstPause = 6;
    private const float Pause = 5;

    private Sequence? seq;

    public void KillSeq() => seq?.Kill();

    protected override void OnFirstFrame() => Timer.Schedule(FirstPause, Play, this);

    protected override void OnDestroyed() => KillSeq();

    private void Play()
    {
        KillSeq();
        // The bounce lasts 0.882 s and the gleam runs from 0.2 to 0.7 s, so the pause follows the
        // bounce and a round takes 5.882 s.
        seq = new Sequence().Append(Bounce()).Join(Twinkle()).Insert(0.2f, Gleam()).AppendInterval(Pause).WithLoops(Tween.Forever);
    }

    private Sequence Bounce() => new Sequence()
        .Append(playButton.TweenScale(1.1f, 0.3f).WithEase(Ease.OutBack))
        .Append(playButton.TweenScale(0.97f, 0.2f))
        .Append(playButton.TweenScale(1.02f, 0.135f))
        .Append(playButton.TweenScale(0.987f, 0.09f))
        .Append(playButton.TweenScale(1.009f, 0.06f))
        .Append(playButton.TweenScale(0.994f, 0.04f))
        .Append(playButton.TweenScale(1.004f, 0.027f))
        .Append(playButton.TweenScale(0.998f, 0.018f))
        .Append(playButton.TweenScale(1, 0.012f));

    private Sequence Twinkle() => new Sequence()
        .Append(flashStar.TweenScale(1, 0.2f).WithEase(Ease.OutSine).WithDelay(0.1f))
        .Join(flashStar.TweenRotate(55, 0.2f))
        .Append(flashStar.TweenScale(0, 0.2f).WithEase(Ease.InSine))
        .Join(flashStar.TweenRotate(80, 0.2f));

    private Sequence Gleam()
    {
        var image = flashShadow.Require<Graphic>();
        image.Alpha = 0;
        // The sweep ends at the mirror of its starting x, for example from -150 to 150, so the
        // gleam must start off centre to move.
        return new Sequence()
            .Append(image.TweenFade(1, 0.25f).WithEase(Ease.InExpo))
            .Append(image.TweenFade(0, 0.25f).WithEase(Ease.OutExpo))
            .Insert(0, flashShadow.TweenLocalMoveX(-flashShadow.LocalPosition.X, 0.5f));
    }
}
