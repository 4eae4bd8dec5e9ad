namespace Homeward.Engine.Drawing.Rasters;

/// <summary>The background threads that parse and rasterise, so that frames don't have to.</summary>
internal static class Workshop
{
    private static readonly PriorityQueue<Action, (Urgency, long Ticket)> Jobs = new();
    private static long tickets;

    static Workshop()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            new Thread(Work) { Name = nameof(Workshop), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    public static void Add(Urgency urgency, Action job)
    {
        lock (Jobs)
        {
            Jobs.Enqueue(job, (urgency, tickets++));
            Monitor.Pulse(Jobs);
        }
    }

    private static void Work()
    {
        while (true)
        {
            try
            {
                Take()();
            }
            catch (Exception)
            {
                // Art that cannot be drawn fails again, and is reported, in the frame that needs it.
            }
        }
    }

    private static Action Take()
    {
        lock (Jobs)
        {
            while (Jobs.Count == 0)
                Monitor.Wait(Jobs);

            return Jobs.Dequeue();
        }
    }
}
