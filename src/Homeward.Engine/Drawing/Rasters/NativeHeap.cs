using System.Runtime.InteropServices;

namespace Homeward.Engine.Drawing.Rasters;

/// <summary>The C library's allocator, from which Skia takes its pixels.</summary>
public static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int FewestArenas = 2;
    private const int LargeBlockBytes = 128 * 1024;

    private static readonly TimeSpan LeastTimeBetweenTrims = TimeSpan.FromSeconds(1);

    private static readonly unsafe delegate* unmanaged<nint, int> TrimFunction = (delegate* unmanaged<nint, int>)Find("malloc_trim");
    private static long lastTrim;
    private static int isTrimWaiting;

    /// <summary>How many times the heaps have been trimmed, for tests.</summary>
    internal static int Trims { get; private set; }

    /// <summary>
    /// Keeps the program to the heaps that the runtime's first threads made, some six, where it made some 40: glibc gives each thread
    /// that allocates while the others do a heap of its own, and each keeps what was freed in it, so that two hours of play in a
    /// large window held some 16 MB more. glibc fixes how many there may be once there are more than eight, which is why this is the
    /// first thing the program does.
    /// </summary>
    public static unsafe void KeepFewHeaps()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (mallopt is not null)
            mallopt(ArenaMax, FewestArenas);
    }

    /// <summary>Left alone, glibc keeps freed rasters in each thread's arena for later, some 50 MB of them in a large window.</summary>
    internal static unsafe void ReturnLargeBlocksAtOnce()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (mallopt is not null)
            mallopt(MmapThreshold, LargeBlockBytes);
    }

    /// <summary>
    /// Has the workshop hand back to the system the whole pages that freed blocks leave inside the heaps, once the jobs before it
    /// are done, and at most once a second. Small rasters, text and Skia's own blocks are freed in the middle of the heaps, which
    /// glibc returns only from their ends, and what a long play freed in them stayed theirs, 23 MB after 23 minutes.
    /// </summary>
    internal static unsafe void TrimSoon()
    {
        if (TrimFunction is null || Environment.TickCount64 - Interlocked.Read(ref lastTrim) < LeastTimeBetweenTrims.TotalMilliseconds
            || Interlocked.Exchange(ref isTrimWaiting, 1) == 1)
            return;

        Workshop.Add(Urgency.Later, static () =>
        {
            TrimFunction(0);
            Interlocked.Exchange(ref lastTrim, Environment.TickCount64);
            Trims++;
            Volatile.Write(ref isTrimWaiting, 0);
        });
    }

    private static unsafe void* Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var function)
            ? (void*)function
            : null;
}
