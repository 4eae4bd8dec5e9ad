namespace Homeward.Game.Gameplay.Effects;

/// <summary>The entrance that the new-record and level-win banners share.</summary>
internal static class BannerMotion
{
    private const float Delay = 0.2f;
    private const float StepSeconds = 0.3f;
    private const float PulseScale = 1.2f;

    /// <summary>Pops the banner up from nothing and pulses it once.</summary>
    public static Sequence PopAndPulse(Node banner) => new Sequence()
        .Append(banner.Scaled(0).TweenScale(1, StepSeconds).WithEase(Ease.OutBack).WithDelay(Delay))
        .Append(banner.TweenScale(PulseScale, StepSeconds).WithEase(Ease.OutSine))
        .Append(banner.TweenScale(1, StepSeconds).WithEase(Ease.InSine));
}
