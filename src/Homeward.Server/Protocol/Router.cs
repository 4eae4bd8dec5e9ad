using System.Diagnostics;
using System.Text.Json;
using Homeward.Server.Avatars;
using Homeward.Server.Computers;
using Homeward.Server.Leagues;
using Homeward.Server.Storage;

namespace Homeward.Server.Protocol;

/// <summary>
/// Takes an HTTP request to its handler, in a transaction of its own, and wraps the outcome in the reply envelope. Calls that only
/// read (the GET calls) run beside each other and beside the one call at a time that writes.
/// </summary>
internal sealed class Router : IAsyncDisposable
{
    private const int MaxBodyBytes = 8 * 1024;

    /// <summary>How long a call that only reads waits for the writes before it, which leaves room in a second to answer.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(400);

    /// <summary>The players whose rows one write of the turn of the week moves and clears, some 25 ms of the writer's time.</summary>
    private const int TurnShare = 5_000;

    private readonly Database database;
    private readonly ServerOptions options;
    private readonly WeekClock clock;
    private readonly Lock gate = new();
    private Task finishing = Task.CompletedTask;
    private bool isStopping;

    private Router(Database database, ServerOptions options)
    {
        (this.database, this.options) = (database, options);
        clock = new WeekClock(options.Time, TurnWeekAsync, options.LogError);
    }

    private long Now => options.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A router whose clock waits for the end of the week in the file.</summary>
    public static async Task<Router> StartAsync(Database database, ServerOptions options)
    {
        var router = new Router(database, options);
        router.clock.Expect((await database.ReadAsync(Season.Awaited))?.End);
        if (await database.ReadAsync(Season.Turning) is var turning and not 0)
            router.FinishTurn(turning);
        return router;
    }

    public async Task AnswerAsync(HttpContext http)
    {
        var body = await ReadBodyAsync(http.Request);
        if (AvatarGallery.Find(http.Request.Path) is { } picture)
        {
            await SendAsync(http.Response, "image/png", picture);
        }
        else if (Route.Find(http.Request.Method, http.Request.Path.Value, body) is { } route)
        {
            var reply = JsonSerializer.SerializeToUtf8Bytes(await AnswerAsync(route, http.Request, body), JsonSerializerOptions.Web);
            await (route.ScrambledReply
                ? SendAsync(http.Response, "application/octet-stream", Scrambler.Toggle(reply))
                : SendAsync(http.Response, "application/json", reply));
        }
        else
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    /// <summary>Reads one byte more than a body may have, which is enough to tell that it is too large.</summary>
    private static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        var buffer = new byte[MaxBodyBytes + 1];
        return buffer[..await request.Body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false)];
    }

    private static async Task SendAsync(HttpResponse response, string contentType, byte[] bytes)
    {
        response.ContentType = contentType;
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }

    public async ValueTask DisposeAsync()
    {
        await clock.DisposeAsync();
        Task finished;
        lock (gate)
        {
            // What is left of a turn is done by the next start.
            isStopping = true;
            finished = finishing;
        }

        await finished;
    }

    private async Task<Envelope> AnswerAsync(Route route, HttpRequest request, byte[] body)
    {
        try
        {
            Refusal.Unless(body.Length <= MaxBodyBytes, ErrorCode.BadRequest, "the body is too large");
            var query = Fields.OfQuery(request.Query);
            var fields = Fields.OfJson(route.ScrambledBody ? Scrambler.UnscrambleBody(body) : body);
            var installation = Installation.Identify(request.Headers[Installation.Header].ToString());
            object? Handle(Transaction db, long now) => route.Handler(new Call(db, query, fields, installation, now));
            var data = HttpMethods.IsGet(request.Method)
                ? await ReadAsync(Handle)
                : await database.WriteAsync(db => Handle(db, CatchUp(db)));
            return new Envelope(0, "ok", data);
        }
        catch (Refusal refusal)
        {
            return new Envelope((int)refusal.Code, refusal.Message, null);
        }
        catch (Exception fault)
        {
            options.LogError($"{request.Method} {request.Path} failed: {fault}");
            return new Envelope((int)ErrorCode.ServerFault, "the server failed", null);
        }
    }

    /// <summary>
    /// Reads without waiting for the writes, unless the clock has made something due that has to be done first. A call does not wait
    /// for that longer than <see cref="Patience"/>: the turn of the week changes a row of every player, and while it is being written a
    /// call that has waited long enough is answered from what the last write left, the week that has just ended.
    /// </summary>
    private async Task<object?> ReadAsync(Func<Transaction, long, object?> handle)
    {
        var now = Now;

        // Computer players have something to do at every call.
        async Task<(bool IsDone, object? Data)> TryReadAsync() => options.ComputerPlayers
            ? (false, null)
            : await database.ReadAsync(db => Season.IsDue(db, now) ? (false, null) : (true, handle(db, now)));
        if (await TryReadAsync() is { IsDone: true } read)
            return read.Data;

        // A turn that the clock has begun is waited for, rather than done again by this call. Once it has opened the next week,
        // the rest of it is written a share at a time, which a call that only reads does not wait for.
        var waiting = Stopwatch.StartNew();
        if (clock.Turning is { IsCompleted: false } turning)
        {
            await Task.WhenAny(turning, Task.Delay(Patience));
            if (turning.IsCompleted && await TryReadAsync() is { IsDone: true } readAfterTurn)
                return readAfterTurn.Data;
        }

        var left = TimeSpan.FromTicks(Math.Max(0, (Patience - waiting.Elapsed).Ticks));
        var (isCaughtUp, caughtUp) = await database.TryWriteAsync(CatchUp, left);
        return await database.ReadAsync(db => handle(db, isCaughtUp ? caughtUp : now));
    }

    /// <summary>
    /// Nothing runs between calls but the turn of the week, so each call first does what the time since the last one has made due.
    /// Returns the time of the call.
    /// </summary>
    private long CatchUp(Transaction db)
    {
        var now = Now;
        var week = Season.OpenWeek(db, now);
        if (options.ComputerPlayers)
            ComputerPlayers.Play(db, week, now);
        if (now >= week.End)
        {
            Season.Close(db, week, now);
            if (options.ComputerPlayers)
                ComputerPlayers.Play(db, Week.Of(now), now);
            FinishTurn(Season.Turning(db));
        }

        clock.Expect(Season.Current(db).End);
        return now;
    }

    /// <summary>Closes the week as it ends, as the first call after its end would, so that no call has to wait for it.</summary>
    private Task TurnWeekAsync() => database.WriteAsync(db =>
    {
        var now = Now;
        if (Season.Awaited(db) is { } week && now >= week.End)
        {
            if (options.ComputerPlayers)
                ComputerPlayers.Play(db, week, now);
            Season.Close(db, week, now, awaitsCall: true);
            FinishTurn(Season.Turning(db));
        }

        clock.Expect(Season.Awaited(db)?.End);
        return now;
    });

    /// <summary>
    /// Once a week has been closed, moves and clears the players' rows a share at a time, each share a write of its own, after
    /// whatever turn is being finished already. A call that writes meanwhile waits for one share at most.
    /// </summary>
    private void FinishTurn(int turning)
    {
        lock (gate)
        {
            if (isStopping)
                return;

            var before = finishing;
            finishing = Task.Run(async () =>
            {
                await before.ConfigureAwait(false);
                try
                {
                    for (int? after = 0; after is { } reached && !Volatile.Read(ref isStopping);)
                        after = await database.WriteAsync(db => Season.TurnPlayers(db, turning, reached, TurnShare)).ConfigureAwait(false);
                }
                catch (Exception fault)
                {
                    options.LogError($"The turn of the week failed: {fault}");
                }
            });
        }
    }

    private sealed record Envelope(int Code, string Msg, object? Data);
}
