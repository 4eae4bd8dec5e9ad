/*
 * Plays child tweens by seeking them, so one clock drives the whole timeline. Steps are kept in
 * order of start, and the base class turns time into progress for Show, which compares it with the
 * cursor and plays forwards or backwards. Each step's flags record whether it has been entered and
 * passed, so that finished steps are not replayed until wound back.
 */
namespace Homeward.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline. Set a step's ease, delay and loops before adding it.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<Step> steps = [];
    /// <summary>
    /// Where the last appended step or pause began, which is where Join places its step; Insert
    /// leaves it alone.
    /// </summary>
    private float lastStart;
    private double cursor;

    /// <summary>Whether the steps had targets, and all of them have been destroyed.</summary>
    internal bool IsAbandoned => HasTarget(isLost: true) && !HasTarget(isLost: false);

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Insert(lastStart, tween);
    }

    /// <summary>Adds a step that starts with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a step at a time from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        // The runner skips and drops tweens that have a parent, leaving this sequence to drive
        // them.
        tween.Parent = this;
        // An endless step would make the sequence's duration infinite, so it plays once.
        if (tween.Loops < 0)
            tween.Loops = 1;

        // Delay runs on the tween's own clock: 1 second at speed 2 moves the start by 0.5.
        var step = new Step(time + tween.Delay / tween.Speed, tween);
        // Steps with equal starts keep the order in which they were added.
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start + Slack) + 1, step);
        Duration = MathF.Max(Duration, (float)step.End);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0, callback));

    private protected override void Show(float progress, bool notify)
    {
        double time = (double)progress * Duration;
        if (time >= cursor || progress >= 1)
            PlayForwards(time, notify);
        else
            PlayBackwards(time);
    }

    private protected override void Wrap(bool toStart)
    {
        // Negative infinity lies before every start, so even steps at 0 are left and rearmed for
        // the next loop.
        if (toStart)
            PlayBackwards(double.NegativeInfinity);
        else
            PlayForwards(Duration, notify: false);
    }

    private void PlayForwards(double time, bool notify)
    {
        cursor = time;
        // IsActive is checked each time because a step's callback may kill the sequence.
        for (int i = 0; i < steps.Count && IsActive && steps[i].Start <= time + Slack; i++)
        {
            Step step = steps[i];
            if (step.IsPassed)
                continue;

            step.IsEntered = true;
            // Set before Play, which reads it to land exactly on the tween's end.
            step.IsPassed = time + Slack >= step.End;
            Play(step, time, notify);
        }
    }

    private void PlayBackwards(double time)
    {
        cursor = time;
        // Latest first, so that where steps share a value, the earliest one's start value is
        // written last.
        for (int i = steps.Count - 1; i >= 0 && IsActive; i--)
        {
            Step step = steps[i];
            if (!step.IsEntered || time + Slack >= step.End)
                continue;

            step.IsEntered = time >= step.Start;
            step.IsPassed = false;
            Play(step, time, notify: false);
            if (!step.IsEntered)
                step.Tween.Rearm();
        }
    }

    private void Play(Step step, double time, bool notify)
    {
        Tween tween = step.Tween;
        if (!tween.HasLostTarget)
            tween.Seek(step.IsPassed ? tween.Length : Math.Max(0, time - step.Start) * tween.Speed, notify);
        else
            EndIfAbandoned();
    }

    /// <summary>One lost target only drops its own steps; when all are lost the screen is gone, and its callbacks must not run.</summary>
    private void EndIfAbandoned()
    {
        // Only the outermost sequence decides, since other branches may still have living targets.
        if (Parent is not null)
            Parent.EndIfAbandoned();
        else if (!HasTarget(isLost: false))
            Kill();
    }

    private bool HasTarget(bool isLost)
    {
        foreach (Step step in steps)
        {
            Tween tween = step.Tween;
            // Steps without a target, such as callbacks, count neither as lost nor as living.
            if (tween is Sequence inner ? inner.HasTarget(isLost) : tween.Target is not null && tween.HasLostTarget == isLost)
                return true;
        }

        return false;
    }

    internal override void Rearm()
    {
        base.Rearm();
        PlayBackwards(double.NegativeInfinity);
    }

    private sealed class Step(float start, Tween tween)
    {
        public float Start { get; } = start;
        /// <summary>
        /// Worked out once, when the step is added, so later changes to the tween's length or speed
        /// would not move it.
        /// </summary>
        public double End { get; } = start + tween.Length / tween.Speed;
        public Tween Tween { get; } = tween;
        public bool IsEntered { get; set; }
        public bool IsPassed { get; set; }
    }
}
