using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Globalization;
using Microsoft.Diagnostics.NETCore.Client;
using Microsoft.Diagnostics.Tracing;

namespace Homeward.Tools.Bench;

/// <summary>
/// The memory of another process, in MB: what the system counts for it, from /proc, and what its garbage collector counts, which
/// the runtime of that process reports once a second.
/// </summary>
internal sealed class ProcessMemory : IDisposable
{
    private const string Counters = "System.Runtime";
    private const string Heap = "gc-heap-size";
    private const string Committed = "gc-committed";

    private readonly int processId;
    private readonly EventPipeSession session;
    private readonly Task reading;
    private readonly ConcurrentDictionary<string, double> latest = new();

    public ProcessMemory(int processId)
    {
        this.processId = processId;
        var provider = new EventPipeProvider(Counters, EventLevel.Informational, 0, new Dictionary<string, string> { ["EventCounterIntervalSec"] = "1" });
        session = StartSession(processId, provider);
        reading = Task.Run(() =>
        {
            using var source = new EventPipeEventSource(session.EventStream);
            source.Dynamic.All += Read;
            source.Process();
        });
    }

    /// <summary>
    /// A process just started opens its diagnostics port a moment later, and later still on a busy machine, so it is asked again
    /// until it answers.
    /// </summary>
    private static EventPipeSession StartSession(int processId, EventPipeProvider provider)
    {
        var patience = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new DiagnosticsClient(processId).StartEventPipeSession(provider, requestRundown: false);
            }
            catch (ServerNotAvailableException) when (patience.Elapsed < TimeSpan.FromSeconds(30))
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>What the system counts: resident in all, anonymous (the heaps), of files, shared (the window's pixels), and at most.</summary>
    public (double Resident, double Anonymous, double Files, double Shared, double Peak) System
    {
        get
        {
            var fields = File.ReadLines($"/proc/{processId}/status").Select(line => line.Split(':', 2))
                .Where(parts => parts.Length == 2).ToDictionary(parts => parts[0], parts => parts[1]);
            return (Read("VmRSS"), Read("RssAnon"), Read("RssFile"), Read("RssShmem"), Read("VmHWM"));

            double Read(string name) => double.Parse(fields[name].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024 / Budget.BytesInMegabyte;
        }
    }

    /// <summary>The collector's memory committed and the size of its heap, once the runtime has told them.</summary>
    public (double? Committed, double? Heap) Collector => (latest.TryGetValue(Committed, out var committed) ? committed : null,
        latest.TryGetValue(Heap, out var heap) ? heap : null);

    public void Dispose()
    {
        try
        {
            session.Stop();
        }
        catch (ServerNotAvailableException)
        {
            // The process has ended, and the session with it.
        }

        reading.Wait(TimeSpan.FromSeconds(5));
        session.Dispose();
    }

    private void Read(TraceEvent data)
    {
        if (data.EventName == "EventCounters" && data.PayloadValue(0) is IDictionary<string, object> outer
            && outer["Payload"] is IDictionary<string, object> payload && payload["Name"] is Heap or Committed)
        {
            // Both are in millions of bytes, as means over the interval.
            latest[(string)payload["Name"]] = Convert.ToDouble(payload["Mean"], CultureInfo.InvariantCulture);
        }
    }
}
