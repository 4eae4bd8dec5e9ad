/*
 * Start runs a task's first step at once and lists it only if it is still running; Resume then
 * continues the listed ones.
 */
namespace Homeward.Engine.Scenes;

/// <summary>Resumes an app's waiting tasks in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin(App.Current.Time);
        if (routine.IsRunning)
            routines.Add(routine);

        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        var time = App.Current.Time;
        // The count is taken beforehand, so tasks started by these steps wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Continue(time, atEndOfFrame);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
