using Homeward.Engine.Scenes;

namespace Homeward.Engine.Tweening;

/// <summary>A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it as a step.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    /// <summary>Summed frame times drift; without this slack a tween of whole frames could take one frame more.</summary>
    private protected const double Slack = 1e-5;

    private double clock;
    private int loop;
    private bool hasBegun;
    private bool hasEnded;
    private bool isCompleting;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(0, duration);
        Ease = ease;
        TweenRunner.Current.Add(this);
    }

    /// <summary>The length of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What <c>KillTweens</c> and <c>CompleteTweens</c> know this tween by.</summary>
    public object? Target { get; internal set; }

    /// <summary>True until the tween completes, is killed or loses its target.</summary>
    public bool IsActive => !hasEnded && (Parent?.IsActive ?? true);

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    internal Sequence? Parent { get; set; }
    internal Ease Ease { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? Curve { get; set; }
    internal float Delay { get; set; }
    internal float Speed { get; set; } = 1;
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The length of all loops together.</summary>
    internal double Length => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    internal bool HasLostTarget => Target is Node { IsAlive: false } or Component { IsAlive: false };

    /// <summary>How many times the whole change has been made already, by incremental loops of this tween or its sequences.</summary>
    private protected int Increments => (LoopKind == LoopKind.Incremental ? loop : 0) + (Parent?.Increments ?? 0);

    /// <summary>A bare timeline: <paramref name="apply"/> receives the eased progress from 0 to 1.</summary>
    public static Tween Progress(float duration, Action<float> apply) => new ProgressTween(null, duration, null, apply);

    public static Tween Value(float from, float to, float duration, Action<float> set) => Value(() => from, set, to, duration);

    /// <summary>Tweens a number from what <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float duration)
    {
        float from = 0;
        return new ProgressTween(null, duration, () => from = get(), progress => set(float.Lerp(from, to, progress)));
    }

    /// <summary>Tweens a vector from what <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration)
    {
        Vector2 from = default;
        return new ProgressTween(null, duration, () => from = get(), progress => set(Vector2.Lerp(from, to, progress)));
    }

    /// <summary>Calls <paramref name="action"/> after a delay, never in the same call.</summary>
    public static Tween After(float delay, Action action) => new ProgressTween(null, delay, null, null).OnComplete(action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is; no further callback runs.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end. An endless tween has none, and plays on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsActive || isCompleting || Loops < 0 || Parent is not null)
            return;

        isCompleting = true;
        if (!HasLostTarget)
            Seek(Length, withCallbacks);
        Kill();
    }

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
        {
            Kill();
            return;
        }

        if (IsPaused)
            return;

        clock += seconds * Speed;
        if (clock + Slack >= Delay)
            Seek(Math.Max(0, clock - Delay), notify: true);
    }

    /// <summary>Moves to a time after the delay, forwards or backwards, passing through the end of every loop on the way.</summary>
    internal void Seek(double time, bool notify)
    {
        if (!hasBegun)
            Start(notify);

        bool isAtEnd = time + Slack >= Length;
        int wantedLoop = LoopAt(time, isAtEnd);
        while (loop != wantedLoop && IsActive)
            TurnLoop(forwards: wantedLoop > loop, notify);
        if (!IsActive)
            return;

        ShowLoopAt(isAtEnd ? Duration : time - (double)loop * Duration, notify);
        if (notify && IsActive)
            App.Current.Guard(Updated);

        if (!isAtEnd)
            IsComplete = false;
        else if (IsActive && !IsComplete)
            Finish(notify);
    }

    /// <summary>Lets a step that has been wound back fire its callbacks again, also when it takes no time.</summary>
    internal virtual void Rearm() => IsComplete = false;

    /// <summary>Reads the start values; called once, when the tween first plays.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress, bool notify);

    /// <summary>Puts the tween at one end of a loop without playing what lies between.</summary>
    private protected virtual void Wrap(bool toStart)
    {
    }

    private void Start(bool notify)
    {
        hasBegun = true;
        if (notify)
            App.Current.Guard(Started);
        Begin();
    }

    private int LoopAt(double time, bool isAtEnd)
    {
        if (Duration <= 0)
            return 0;
        return isAtEnd ? Loops - 1 : (int)((time + Slack) / Duration);
    }

    private void TurnLoop(bool forwards, bool notify)
    {
        ShowLoopAt(forwards ? Duration : 0, notify);
        if (!IsActive)
            return;

        loop += forwards ? 1 : -1;
        if (notify && forwards)
            App.Current.Guard(Looped);
        if (LoopKind != LoopKind.Yoyo && IsActive)
            Wrap(toStart: forwards);
    }

    private void ShowLoopAt(double time, bool notify)
    {
        float fraction = Duration > 0 ? Math.Clamp((float)(time / Duration), 0, 1) : 1;
        if (LoopKind == LoopKind.Yoyo && loop % 2 == 1)
            fraction = 1 - fraction;
        Show(Curve?.Evaluate(fraction * Curve.EndTime) ?? Ease.Evaluate(fraction, Overshoot), notify);
    }

    private void Finish(bool notify)
    {
        IsComplete = true;

        // A step stays usable: its sequence may loop. Ending first lets the callback see the tween as over.
        if (Parent is null)
            Kill();
        if (!notify)
            return;

        App.Current.Guard(Looped);
        App.Current.Guard(Completed);
    }
}
