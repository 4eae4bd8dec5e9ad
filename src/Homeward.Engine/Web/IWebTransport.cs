namespace Homeward.Engine.Web;

/// <summary>The way to the network, which the host hands to the app's scope. An app without one is offline.</summary>
public interface IWebTransport
{
    /// <summary>Called on the main thread. A failure is a response with an error, not an exception.</summary>
    Task<WebResponse> SendAsync(WebRequest request, CancellationToken cancellation);
}
