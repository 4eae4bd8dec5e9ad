namespace Homeward.Engine.Storage;

/// <summary>
/// Writes the saves that frames make on a thread of its own, so that no frame waits for the disk: syncing one small file took
/// half a millisecond, and the frame that wins a level saves several times. Every file is still replaced whole by
/// <see cref="SafeFile"/>. A file asked for again before its turn is written once, with the newest bytes, and files are written
/// in the order they were first asked for. Pausing, quitting and disposing the app wait until all of it is on disk.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    private readonly App app = App.Current;
    private readonly object gate = new();
    private readonly Dictionary<string, Request> requests = [];
    private readonly Queue<string> order = new();
    private readonly List<(Request Request, Exception Error)> failures = [];
    private Thread? thread;
    private bool isWriting;
    private bool isDisposed;

    /// <summary>
    /// Has the bytes written soon. <paramref name="written"/> runs on the writing thread once the file is in place;
    /// <paramref name="failed"/> runs on the main thread, at the next frame or wait, if the file system refused.
    /// </summary>
    public void Write(string path, byte[] bytes, bool ownerOnly = false, Action? written = null, Action<Exception>? failed = null)
    {
        var request = new Request(bytes, ownerOnly, written, failed);
        lock (gate)
        {
            if (!isDisposed)
            {
                if (requests.TryAdd(path, request))
                    order.Enqueue(path);
                else
                    requests[path] = request;

                thread ??= Start();
                Monitor.PulseAll(gate);
                return;
            }
        }

        // Nothing is left to write behind a disposed app.
        if (Perform(path, request) is { } error)
        {
            lock (gate)
                failures.Add((request, error));
            ReportFailures();
        }
    }

    /// <summary>Blocks until everything asked for so far is on disk or refused, and reports the refusals.</summary>
    public void Wait()
    {
        lock (gate)
        {
            while (order.Count > 0 || isWriting)
                Monitor.Wait(gate);
        }

        ReportFailures();
    }

    public void Dispose()
    {
        Wait();
        lock (gate)
        {
            isDisposed = true;
            Monitor.PulseAll(gate);
        }

        thread?.Join();
    }

    // Anything else thrown here is a bug, which goes to the main thread too: on this one it would end the program.
    private static Exception? Perform(string path, Request request)
    {
        try
        {
            SafeFile.WriteAllBytes(path, request.Bytes, request.OwnerOnly);
            request.Written?.Invoke();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private Thread Start()
    {
        var writer = new Thread(WriteAll) { IsBackground = true, Name = "saves" };
        writer.Start();
        return writer;
    }

    private void WriteAll()
    {
        while (Take() is { } next)
        {
            var (path, request) = next;
            var error = Perform(path, request);
            lock (gate)
            {
                if (error is not null)
                    failures.Add((request, error));

                isWriting = false;
                Monitor.PulseAll(gate);
            }

            if (error is not null)
                app.Post(ReportFailures);
        }
    }

    private (string Path, Request Request)? Take()
    {
        lock (gate)
        {
            while (order.Count == 0)
            {
                if (isDisposed)
                    return null;

                Monitor.Wait(gate);
            }

            var path = order.Dequeue();
            requests.Remove(path, out var request);
            isWriting = true;
            return (path, request!);
        }
    }

    private void ReportFailures()
    {
        List<(Request Request, Exception Error)> reported;
        lock (gate)
        {
            if (failures.Count == 0)
                return;

            reported = [.. failures];
            failures.Clear();
        }

        foreach (var (request, error) in reported)
        {
            if (SafeFile.IsFileError(error))
                app.Guard(() => Tell(request, error));
            else
                app.Report(error);
        }
    }

    private static void Tell(Request request, Exception error)
    {
        Scope.Get<RefusedSaves>().Report(error);
        request.Failed?.Invoke(error);
    }

    private sealed record Request(byte[] Bytes, bool OwnerOnly, Action? Written, Action<Exception>? Failed);
}
