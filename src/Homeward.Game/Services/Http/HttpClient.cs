/*
 * Carries one request from builder to callback. Create attaches the client to a host node, and
 * Request turns the builder into a WebRequest, sends it and waits through After. Finish then
 * detaches the client, stores the outcome and calls either OnError or OnSuccess. The callbacks and
 * IsEncode have to be set before Request.
 */
using System.Text;
using Homeward.Engine.Web;

namespace Homeward.Game.Services.Http;

/// <summary>Performs one request, reports back and removes itself. If its node goes first, nobody hears the reply.</summary>
public sealed class HttpClient : Component
{
    public const int TIME_OUT = 15;

    private readonly HttpClientBuilder httpClientBuilder;
    private bool isStartRequest;

    private HttpClient(HttpClientBuilder builder) => httpClientBuilder = builder;

    public string? Data { get; private set; }

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int Status { get; private set; }

    public string ErrorMsg { get; private set; } = "";

    public Action? OnError { get; set; }

    public Action? OnSuccess { get; set; }

    /// <summary>Called just before a POST is sent.</summary>
    public Action? OnPost { get; set; }

    /// <summary>Whether the reply is raw bytes, which <see cref="Data"/> then holds as Base64.</summary>
    public bool IsEncode { get; set; }

    public static HttpClient Create(Node host, HttpClientBuilder builder) => host.Add(new HttpClient(builder));

    public void Request()
    {
        // The flag is never reset, so one instance sends one request and a repeated call does
        // nothing.
        if (isStartRequest)
            return;

        isStartRequest = true;
        // OnPost runs before Compose reads the builder, so changes it makes there still go out.
        if (httpClientBuilder.httpMethod == HttpMethod.Post)
            OnPost?.Invoke();
        var www = WebRequests.Send(Compose(httpClientBuilder));
        After(www.Completion, () => Finish(www.Response));
    }

    private static WebRequest Compose(HttpClientBuilder builder)
    {
        // The order of the cases matters: a GET drops any body, and form sections count only while
        // the text body is empty. They bring their own content type in place of the builder's.
        var (body, contentType) = builder switch
        {
            { httpMethod: HttpMethod.Get } => (null, builder.contentType),
            { httpMethod: HttpMethod.Put } => (builder.uploadBytes, builder.contentType),
            { body: "", multiPartBodyData.Count: > 0 } => FormSection.Encode(builder.multiPartBodyData),
            _ => ((byte[]?)Encoding.UTF8.GetBytes(builder.body), builder.contentType),
        };
        var headers = builder.headers.Select(header => (header.Key, Invariant($"{header.Value}"))).ToList();
        if (contentType.Length > 0)
            headers.Add(("Content-Type", contentType));

        var method = builder.httpMethod.ToString().ToUpperInvariant();
        return new WebRequest(method, builder.Build()) { Headers = headers, Body = body, Timeout = TIME_OUT };
    }

    private void Finish(WebResponse response)
    {
        // Detaching comes first, so even a callback that throws leaves no finished client on the
        // node.
        RemoveFromNode();
        Status = response.Status;
        if (response.Error is { } error)
        {
            ErrorMsg = error;
            Log.Info(error);
            OnError?.Invoke();
        }
        else
        {
            // Decoding scrambled bytes as text could alter them; Base64 keeps each one, so 1, 2, 3
            // becomes "AQID".
            Data = IsEncode ? Convert.ToBase64String(response.Body) : response.Text;
            OnSuccess?.Invoke();
        }
    }
}
