namespace Homeward.Engine.Web;

/// <summary>Sends HTTP requests. Each ends on the main thread, in a later frame, whether or not anybody still waits for it.</summary>
public static class WebRequests
{
    public static WebOperation Send(WebRequest request)
    {
        var operation = new WebOperation(request, Scope.Find<IWebTransport>());
        Scope.Get<State>().InFlight.Add(operation);
        return operation;
    }

    private sealed class State
    {
        public State() => App.Current.EveryFrame(FramePhase.Input, () => InFlight.RemoveAll(static operation => operation.Poll()));

        public List<WebOperation> InFlight { get; } = [];
    }
}
