using System.Text.Json;
using Homeward.Server.Avatars;
using Homeward.Server.Computers;
using Homeward.Server.Leagues;
using Homeward.Server.Storage;

namespace Homeward.Server.Protocol;

/// <summary>Takes an HTTP request to its handler, in a transaction of its own, and wraps the outcome in the reply envelope.</summary>
internal sealed class Router(Database database, ServerOptions options)
{
    private const int MaxBodyBytes = 8 * 1024;

    public async Task AnswerAsync(HttpContext http)
    {
        var body = await ReadBodyAsync(http.Request);
        if (AvatarGallery.Find(http.Request.Path) is { } picture)
        {
            await SendAsync(http.Response, "image/png", picture);
        }
        else if (Route.Find(http.Request.Method, http.Request.Path.Value, body) is { } route)
        {
            var reply = JsonSerializer.SerializeToUtf8Bytes(Answer(route, http.Request, body), JsonSerializerOptions.Web);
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

    private Envelope Answer(Route route, HttpRequest request, byte[] body)
    {
        try
        {
            Refusal.Unless(body.Length <= MaxBodyBytes, ErrorCode.BadRequest, "the body is too large");
            var query = Fields.OfQuery(request.Query);
            var fields = Fields.OfJson(route.ScrambledBody ? Scrambler.UnscrambleBody(body) : body);
            var installation = Installation.Identify(request.Headers[Installation.Header].ToString());
            var data = database.InTransaction(db => route.Handler(new Call(db, query, fields, installation, CatchUp(db))));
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

    /// <summary>Nothing runs between calls, so each call first does what the time since the last one has made due.</summary>
    private long CatchUp(Transaction db)
    {
        var now = options.Time.GetUtcNow().ToUnixTimeSeconds();
        var week = Season.OpenWeek(db, now);
        if (options.ComputerPlayers)
            ComputerPlayers.Play(db, week, now);
        if (now < week.End)
            return now;

        Season.Close(db, week, now);
        if (options.ComputerPlayers)
            ComputerPlayers.Play(db, Week.Of(now), now);
        return now;
    }

    private sealed record Envelope(int Code, string Msg, object? Data);
}
