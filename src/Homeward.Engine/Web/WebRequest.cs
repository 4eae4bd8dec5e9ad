namespace Homeward.Engine.Web;

/// <summary>An HTTP request to be sent with <see cref="WebRequests.Send"/>.</summary>
public sealed record WebRequest(string Method, string Url)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>Seconds of real time after which the request counts as failed.</summary>
    public float Timeout { get; init; } = 30;

    public static WebRequest Get(string url) => new("GET", url);
}
