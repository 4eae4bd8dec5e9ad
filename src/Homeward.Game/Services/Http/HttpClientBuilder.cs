/*
 * Collects the parts of a request for HttpClient, which reads them when it sends. Each chained
 * call changes this same instance through Change and returns it, so a builder that is shared
 * shares its changes too. Build can be called repeatedly, and BaseAPI also hashes its result to
 * name cache entries.
 */
using Homeward.Engine.Web;

namespace Homeward.Game.Services.Http;

/// <summary>The description of one request, filled in by chained calls.</summary>
public sealed class HttpClientBuilder(string baseUrl)
{
    private const string VisitorIdKey = "vid";

    private readonly List<string> paths = [];
    /// <summary>
    /// Insertion order is kept and shows in the URL, so adding the same parameters in another order
    /// gives another cache key.
    /// </summary>
    private readonly OrderedDictionary<string, object> parameters = [];

    public HttpClientBuilder() : this(Reg.Domain)
    {
    }

    public OrderedDictionary<string, object> headers { get; } = [];

    public string body { get; private set; } = "";

    public List<FormSection> multiPartBodyData { get; } = [];

    public byte[] uploadBytes { get; private set; } = [];

    public HttpMethod httpMethod { get; private set; }

    public string contentType { get; private set; } = "";

    public HttpClientBuilder Path(string segment) => Change(() => paths.Add(segment));

    /// <summary>Keys and values are written as they are: the caller escapes whatever a player typed.</summary>
    public HttpClientBuilder Param(string key, object value) => Change(() => parameters.Add(key, value));

    /// <summary>
    /// A name can be added only once, as a duplicate throws. BaseAPI.SendRequest adds its identity
    /// header here, so use a fresh builder for each send.
    /// </summary>
    public HttpClientBuilder Header(string name, object value) => Change(() => headers.Add(name, value));

    public HttpClientBuilder Body(string text) => Change(() => body = text);

    public HttpClientBuilder Bytes(byte[] bytes) => Change(() => uploadBytes = bytes);

    public HttpClientBuilder MultiPartBody(FormSection section) => Change(() => multiPartBodyData.Add(section));

    public HttpClientBuilder Method(HttpMethod method) => Change(() => httpMethod = method);

    public HttpClientBuilder ContentType(string type) => Change(() => contentType = type);

    /// <summary>The request's URL.</summary>
    public string Build(bool ignoreVid = false)
    {
        // An empty base still yields the leading slash: "" and "config/tssca" give
        // "/config/tssca".
        var url = string.Join('/', [baseUrl, .. paths]);
        // Leaving out the visitor id lets the cache key stay the same when only that id differs.
        var query = parameters
            .Where(parameter => !ignoreVid || parameter.Key != VisitorIdKey)
            .Select(parameter => Invariant($"{parameter.Key}={parameter.Value}"));
        return parameters.Count == 0 ? url : $"{url}?{string.Join('&', query)}";
    }

    private HttpClientBuilder Change(Action change)
    {
        change();
        return this;
    }
}
