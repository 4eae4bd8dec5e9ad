namespace Homeward.Engine.Tweening;

/// <summary>The fluent settings of tweens and sequences.</summary>
public static class TweenOptions
{
    /// <summary>Sets the ease. The overshoot is the back eases' pull and the elastic eases' amplitude.</summary>
    public static T WithEase<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : Tween
    {
        tween.Ease = ease;
        tween.Overshoot = overshoot;
        tween.Curve = null;
        return tween;
    }

    /// <summary>Eases by a curve, stretched over the tween's duration.</summary>
    public static T WithEase<T>(this T tween, Curve curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    /// <summary>Waits before the first loop.</summary>
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Tween.Forever"/>.</summary>
    public static T WithLoops<T>(this T tween, int count, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        tween.Loops = count == 0 ? 1 : count;
        tween.LoopKind = kind;
        return tween;
    }

    public static T WithSpeed<T>(this T tween, float speed) where T : Tween
    {
        tween.Speed = speed;
        return tween;
    }

    /// <summary>Ties the tween to a node or component: it is killed and completed with that target's tweens, and ends with it.</summary>
    public static T WithTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Ignores the time scale.</summary>
    public static T Unscaled<T>(this T tween, bool isUnscaled = true) where T : Tween
    {
        tween.IsUnscaled = isUnscaled;
        return tween;
    }

    /// <summary>Runs once, after the delay and before the start values are read.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Started = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Updated = callback;
        return tween;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnLoop<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Looped = callback;
        return tween;
    }

    /// <summary>Runs at the end of the last loop, in place of any callback set before.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed = callback;
        return tween;
    }
}
