namespace Homeward.Engine.Web;

/// <summary>The real network: HTTPS to anywhere, plain HTTP to this machine only.</summary>
/// <param name="home">
/// The address that relative URLs lead to. Requests wait for it, so a server may still be starting when the first one is sent.
/// </param>
public sealed class HttpTransport(Task<string> home) : IWebTransport, IDisposable
{
    private const int MaxReplyBytes = 4 * 1024 * 1024;

    // Following a redirect would hand the request's headers to whatever host it names.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = false })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        });

    private readonly List<Task> exchanges = [];

    public static bool IsAllowed(Uri url) => url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.IsLoopback);

    public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation)
    {
        var exchange = Task.Run(() => ExchangeAsync(request, cancellation), cancellation);
        exchanges.RemoveAll(earlier => earlier.IsCompleted);
        exchanges.Add(exchange);
        return exchange;
    }

    /// <summary>Blocks until the requests in flight have ended, so that those sent on quitting still arrive.</summary>
    public void Flush(TimeSpan patience) => Task.WaitAny([Task.WhenAll(exchanges)], patience);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpRequestMessage Compose(WebRequest request, Uri url)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), url);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in request.Headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                message.Content?.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        return message;
    }

    private async Task<WebResponse> ExchangeAsync(WebRequest request, CancellationToken cancellation)
    {
        try
        {
            var url = new Uri(request.Url.StartsWith('/') ? await home.WaitAsync(cancellation) + request.Url : request.Url);
            if (!IsAllowed(url))
                return WebResponse.Failure("Insecure connection not allowed");

            using var message = Compose(request, url);
            using var reply = await client.Value.SendAsync(message, cancellation);
            var status = (int)reply.StatusCode;
            var error = reply.IsSuccessStatusCode ? null : FormattableString.Invariant($"HTTP {status} {reply.ReasonPhrase}");
            return new WebResponse(status, await reply.Content.ReadAsByteArrayAsync(cancellation), error);
        }
        catch (Exception error)
        {
            // Whatever went wrong, a server that never started included, all a caller can do is treat the request as failed.
            return WebResponse.Failure(error.Message);
        }
    }
}
