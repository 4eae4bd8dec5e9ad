namespace Homeward.Engine.Tweening;

/// <summary>The maths behind <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored for the other two.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;
    private const float TwoWayOvershootGain = 1.525f;

    /// <summary>Maps a time from 0 to 1 to a progress. The overshoot is the back eases' pull and the elastic eases' amplitude.</summary>
    public static float Evaluate(this Ease ease, float time, float overshoot = DefaultOvershoot)
    {
        if (time <= 0)
            return 0;
        if (time >= 1)
            return 1;
        if (ease == Ease.Linear)
            return time;

        int form = (ease - Ease.InSine) % 3;
        Ease family = ease - form;
        if (form == 0)
            return In(family, time, overshoot);
        if (form == 1)
            return 1 - In(family, 1 - time, overshoot);

        if (family == Ease.InBack)
            overshoot *= TwoWayOvershootGain;
        return time < 0.5f ? In(family, 2 * time, overshoot) / 2 : 1 - In(family, 2 - 2 * time, overshoot) / 2;
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(t, MathF.Max(1, overshoot)),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    private static float Elastic(float t, float amplitude)
    {
        float phase = MathF.Asin(1 / amplitude);
        return -amplitude * MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1) * MathF.Tau / ElasticPeriod - phase);
    }

    /// <summary>A fall and three ever lower rebounds, all arcs of the same parabola.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float peakAt, float peak) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peakAt) * (x - peakAt) + peak;
    }
}
