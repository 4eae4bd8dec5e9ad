using Homeward.Engine.Scenes;

namespace Homeward.Engine.Web;

/// <summary>A request in flight. A waiting task yields <see cref="Completion"/> and then reads <see cref="Response"/>.</summary>
public sealed class WebOperation
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<WebResponse> exchange;
    private readonly double deadline;
    private WebResponse? response;

    internal WebOperation(WebRequest request, IWebTransport? transport)
    {
        deadline = Clock.RealTime + request.Timeout;
        exchange = transport?.SendAsync(request, cancellation.Token) ?? Task.FromResult(WebResponse.Failure("No connection"));
    }

    public bool IsDone => response is not null;

    public Wait Completion => Wait.Until(() => IsDone);

    public WebResponse Response => response ?? throw new InvalidOperationException("The request is still in flight.");

    /// <summary>Takes the outcome over to the main thread, and tells whether there is one yet.</summary>
    internal bool Poll()
    {
        if (exchange.IsCompleted)
        {
            response = exchange.IsCompletedSuccessfully ? exchange.Result : WebResponse.Failure(exchange.Exception?.Message ?? "Cancelled");
        }
        else if (Clock.RealTime >= deadline)
        {
            response = WebResponse.Failure("Request timeout");
            cancellation.Cancel();
        }

        return IsDone;
    }
}
