using Homeward.Engine.Web;
using Homeward.Server;
using Microsoft.Extensions.Time.Testing;

namespace Homeward.Driver;

/// <summary>
/// The real server, over HTTP, for driven games. It shares one fake clock with them, and each request is carried out
/// before the game goes on, so the reply always comes in the same frame: the next, or the first after the latency.
/// </summary>
public sealed class TestServer : IDisposable
{
    private readonly List<string> faults = [];
    private readonly GameServer server;
    private readonly HttpTransport http;

    public TestServer(bool computerPlayers = false, DateTimeOffset? startTime = null)
    {
        Time = new FakeTimeProvider(startTime ?? new DriverOptions().StartTime);
        var options = new ServerOptions
        {
            DatabasePath = ServerOptions.InMemory,
            ComputerPlayers = computerPlayers,
            Time = Time,
            LogError = faults.Add,
        };
        server = Task.Run(() => GameServer.StartAsync(options)).Result;
        http = new HttpTransport(Task.FromResult(server.Address));
    }

    public FakeTimeProvider Time { get; }

    public ServerCondition Condition { get; set; }

    /// <summary>Seconds between the server acting on a request and the game hearing of it.</summary>
    public float Latency { get; set; }

    /// <summary>Every request that a game has sent, oldest first.</summary>
    public List<WebRequest> Requests { get; } = [];

    /// <summary>Answers in the server's place wherever it gives a response.</summary>
    public Func<WebRequest, WebResponse?>? Intercept { get; set; }

    /// <summary>What waiting for replies has cost the games' thread. A real game doesn't wait.</summary>
    internal Cost Exchanges { get; private set; }

    /// <summary>How many requests have gone to a path such as "team/join".</summary>
    public int CountOf(string path) => Requests.Count(request => request.Url.Split('?')[0] == "/" + path);

    public void Dispose()
    {
        http.Dispose();
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
    }

    /// <summary>Leads the requests of the current app here.</summary>
    internal void Connect() => Scope.Set<IWebTransport>(new Line(this));

    private WebResponse? Answer(WebRequest request)
    {
        Requests.Add(request);
        return Intercept?.Invoke(request) ?? Condition switch
        {
            ServerCondition.Down => WebResponse.Failure("Connection refused"),
            ServerCondition.Silent => null,
            ServerCondition.AnsweringHtml => new WebResponse(200, "<html><body>Please sign in</body></html>"u8.ToArray()),
            _ => Exchange(request),
        };
    }

    private WebResponse Exchange(WebRequest request)
    {
        var before = Cost.SoFar;
        var response = http.SendAsync(request, CancellationToken.None).Result;
        Exchanges += Cost.SoFar - before;
        return faults is [var fault, ..] ? throw new DriverException($"The server failed: {fault}") : response;
    }

    /// <summary>One game's connection.</summary>
    private sealed class Line : IWebTransport
    {
        private readonly List<(double Due, Action Deliver)> delayed = [];
        private readonly TestServer server;

        public Line(TestServer server)
        {
            this.server = server;
            App.Current.EveryFrame(FramePhase.End, DeliverDue);
        }

        public Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation)
        {
            var reply = new TaskCompletionSource<WebResponse>();
            if (server.Answer(request) is { } response)
                delayed.Add((Clock.RealTime + server.Latency, () => reply.SetResult(response)));
            DeliverDue();
            return reply.Task;
        }

        private void DeliverDue() => delayed.RemoveAll(static entry =>
        {
            var isDue = entry.Due <= Clock.RealTime;
            if (isDue)
                entry.Deliver();
            return isDue;
        });
    }
}
