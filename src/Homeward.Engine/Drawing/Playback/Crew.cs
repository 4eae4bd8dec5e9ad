namespace Homeward.Engine.Drawing.Playback;

/// <summary>Shares numbered jobs between the calling thread and some helpers. Unlike <see cref="Parallel"/>, it allocates nothing.</summary>
internal sealed class Crew : IDisposable
{
    private readonly SemaphoreSlim call = new(0);
    private readonly Action<int, int> work;
    private readonly int helpers;
    private int untaken;
    private int unfinished;
    private volatile bool isDismissed;

    /// <param name="work">Given the number of the member, from 0, and that of the job.</param>
    public Crew(int members, Action<int, int> work)
    {
        this.work = work;
        helpers = members - 1;
        foreach (var member in Enumerable.Range(1, helpers))
            new Thread(() => Help(member)) { Name = nameof(Crew), IsBackground = true }.Start();
    }

    /// <summary>Returns when all jobs are done. A helper that is slow to wake delays nothing: the others take its share.</summary>
    public void Run(int jobs, bool wantsHelp)
    {
        Volatile.Write(ref unfinished, jobs);
        Volatile.Write(ref untaken, jobs);
        if (wantsHelp && helpers - call.CurrentCount is > 0 and var uncalled)
            call.Release(uncalled);

        TakeJobs(member: 0);
        for (var spin = new SpinWait(); Volatile.Read(ref unfinished) > 0;)
            spin.SpinOnce(sleep1Threshold: -1);
    }

    public void Dispose()
    {
        isDismissed = true;
        call.Release(helpers + 1);
    }

    private void Help(int member)
    {
        for (call.Wait(); !isDismissed; call.Wait())
            TakeJobs(member);
    }

    private void TakeJobs(int member)
    {
        while (Interlocked.Decrement(ref untaken) is >= 0 and var job)
        {
            work(member, job);
            Interlocked.Decrement(ref unfinished);
        }
    }
}
