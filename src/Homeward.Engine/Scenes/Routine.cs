/*
 * Drives an enumerator of waits for a component, one MoveNext for each wait that has ended. Begin
 * takes the first step and Continue the later ones, each noting the frame and clock from which
 * IsDue measures the new wait. It ends when stopped, when the steps run out or throw, or when the
 * owner's RoutineEpoch changes.
 */
namespace Homeward.Engine.Scenes;

/// <summary>A waiting task of a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private readonly IEnumerator<Wait> steps;
    private bool isStopped;
    private long waitFrame;
    private double waitBegan;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        isStopped = owner is not { IsAlive: true, Node.IsActiveInTree: true };
    }

    public bool IsRunning => !isStopped && epoch == owner.RoutineEpoch;

    public void Stop() => isStopped = true;

    internal void Begin(FrameTime time) => Continue(time, atEndOfFrame: null);

    /// <summary>Takes the next step if the wait is over; with no place in the frame given, takes the first.</summary>
    internal void Continue(FrameTime time, bool? atEndOfFrame)
    {
        try
        {
            // Current means nothing before the first MoveNext, so Begin's null skips IsDue.
            if (!IsRunning || (atEndOfFrame is { } atEnd && !IsDue(time, atEnd)))
                return;

            if (steps.MoveNext())
                (waitFrame, waitBegan) = (time.Frame, steps.Current.Now(time));
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            App.Current.Report(error);
        }
    }

    private bool IsDue(FrameTime time, bool atEndOfFrame)
    {
        var wait = steps.Current;
        // An end-of-frame wait has no frame check and can end in the frame it began.
        return wait.IsEndOfFrame ? atEndOfFrame : !atEndOfFrame && time.Frame > waitFrame && wait.IsOver(time, waitBegan);
    }
}
