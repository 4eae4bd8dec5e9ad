/*
 * Checks which URLs HttpTransport accepts and how it turns an exchange into a WebResponse-like
 * result with an Error and a Text. A raw TCP listener on the loopback address plays the server, so
 * the test sees the request as it is sent and answers with a status line of its choice. The
 * transport receives its server address as a task, which the tests complete late or with a
 * failure.
 */
using System.Net.Sockets;
using System.Text;
using Homeward.Engine.Web;

namespace Homeward.Engine.Tests.Web;

/// <summary>Which requests are sent, and what counts as their success.</summary>
public sealed class HttpTransportTests
{
    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("http://127.0.0.1:80/a", true)]
    [InlineData("http://localhost/a", true)]
    [InlineData("http://127.0.0.1.example.com/a", false)]
    [InlineData("http://localhost@example.com/a", false)]
    [InlineData("file:///secret.png", false)]
    public void Plain_http_stays_on_this_machine(string url, bool isAllowed) =>
        Assert.Equal(isAllowed, HttpTransport.IsAllowed(new Uri(url)));

    [Theory]
    [InlineData("200 OK", null)]
    [InlineData("503 Busy", "HTTP 503 Busy")]
    [InlineData("302 Found\r\nLocation: /elsewhere", "HTTP 302 Found")]
    public async Task A_request_waits_for_its_server_and_only_success_counts(string status, string? error)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var address = new TaskCompletionSource<string>();
        using var transport = new HttpTransport(address.Task);
        var request = new WebRequest("POST", "/a?b=1") { Headers = [("X-Who", "me"), ("Content-Type", "text/plain")], Body = [(byte)'!'] };

        var exchange = transport.SendAsync(request, CancellationToken.None);
        // The address arrives only after SendAsync was called, so the request has to wait for it.
        // Awaiting the exchange before this line would hang.
        address.SetResult($"http://{listener.LocalEndpoint}");
        using var peer = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(peer.GetStream());
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        // Reads just the one body character; reading to the end would block while the client keeps
        // the connection open for its answer.
        var body = (char)reader.Read();
        await peer.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\nhi"));
        var response = await exchange;

        // Except leaves the expected lines that did not arrive, so further headers and their order
        // do not matter.
        Assert.Empty(((string[])["POST /a?b=1 HTTP/1.1", "X-Who: me", "Content-Type: text/plain"]).Except(head));
        Assert.Equal(('!', error, "hi"), (body, response.Error, response.Text));
    }

    [Fact]
    public async Task A_server_that_never_started_and_a_forbidden_url_are_failures_and_not_exceptions()
    {
        using var transport = new HttpTransport(Task.FromException<string>(new IOException("no server")));

        Assert.Equal("no server", (await transport.SendAsync(WebRequest.Get("/a"), CancellationToken.None)).Error);
        // The address task has failed here too, yet the error is about the URL: an absolute one is
        // refused without needing the server.
        var forbidden = await transport.SendAsync(WebRequest.Get("file:///a"), CancellationToken.None);
        Assert.Equal("Insecure connection not allowed", forbidden.Error);
    }
}
