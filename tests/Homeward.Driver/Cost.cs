using System.Diagnostics;

namespace Homeward.Driver;

/// <summary>The time that some work took on the wall clock, and the bytes it allocated on its own thread.</summary>
public readonly record struct Cost(double Milliseconds, long Bytes)
{
    /// <summary>A reading to subtract from a later one.</summary>
    public static Cost SoFar => new(Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency, GC.GetAllocatedBytesForCurrentThread());

    public static Cost operator +(Cost a, Cost b) => new(a.Milliseconds + b.Milliseconds, a.Bytes + b.Bytes);

    public static Cost operator -(Cost a, Cost b) => new(a.Milliseconds - b.Milliseconds, a.Bytes - b.Bytes);
}
