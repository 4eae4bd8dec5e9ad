namespace Homeward.Engine.Tweening;

/// <summary>Advances the running app's tweens once a frame, oldest first, so that the newest tween of a value has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner()
    {
        App.Current.EveryFrame(FramePhase.Animation, Advance);
        App.Current.Tree.SceneUnloaded += EndAbandonedSequences;
    }

    public static TweenRunner Current => Scope.Get<TweenRunner>();

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (!IsRunningOn(tween, target))
                continue;

            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    public void Complete(object target, bool withCallbacks)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRunningOn(tweens[i], target))
                tweens[i].Complete(withCallbacks);
        }
    }

    public bool IsTweening(object target)
    {
        foreach (Tween tween in tweens)
        {
            if (IsRunningOn(tween, target))
                return true;
        }

        return false;
    }

    private static bool IsRunningOn(Tween tween, object target) => ReferenceEquals(tween.Target, target) && IsRunning(tween);

    private static bool IsRunning(Tween tween) => tween is { Parent: null, IsActive: true };

    /// <summary>A sequence that has only pauses and callbacks left would otherwise go on into the next scene.</summary>
    private void EndAbandonedSequences()
    {
        foreach (Tween tween in tweens)
        {
            if (tween is Sequence { Parent: null, Target: null, IsAbandoned: true })
                tween.Kill();
        }
    }

    private void Advance()
    {
        // Tweens made by callbacks land beyond the count, and wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (!IsRunning(tween))
                continue;

            try
            {
                tween.Advance(tween.IsUnscaled ? Clock.StepSeconds : Clock.DeltaTime);
            }
            catch (Exception error)
            {
                tween.Kill();
                App.Current.Report(error);
            }
        }

        tweens.RemoveAll(static tween => !IsRunning(tween));
    }
}
