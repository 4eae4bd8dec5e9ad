namespace Homeward.Game.Services.Http;

/// <summary>The base of every server call: identifies the installation, sends the request and opens the reply's envelope.</summary>
/// <param name="gameObject">The node that carries the request. If it is deactivated or destroyed first, no callback runs.</param>
public class BaseAPI(Node gameObject)
{
    /// <summary>The code of a request that got no reply, or an empty one.</summary>
    public const int NoReplyCode = 0;

    /// <summary>The code of a reply that cannot be read.</summary>
    public const int UnreadableCode = 1;

    /// <summary>The message of a reply that came with nothing in it, whose code is <see cref="NoReplyCode"/>.</summary>
    public const string EmptyReplyMessage = "Data is empty!";

    private const string IdentityHeader = "Basic-Info";

    public HttpClient? httpClient { get; set; }

    /// <summary>Gets the reply as received: that of an encoded call is still scrambled.</summary>
    public Action<string>? OnSuccess { get; set; }

    /// <summary>Gets a message and a code: the server's, <see cref="NoReplyCode"/> or <see cref="UnreadableCode"/>.</summary>
    public Action<string, int>? OnError { get; set; }

    /// <summary>Called after <see cref="OnError"/> when the server has refused an encoded call.</summary>
    public Action<HttpClient, int>? OnOtherParm { get; set; }

    public Action<string>? OnCacheRestore { get; set; }

    public Action? OnPost { get; set; }

    public bool IsSaveCache { get; set; }

    /// <summary>Seconds for which a cached reply is good; 0 or less for the cache's default.</summary>
    public int Expired { get; set; }

    /// <summary>Whether to send the request even when the cache holds its reply.</summary>
    public bool ForceRequest { get; set; }

    /// <summary>Whether the reply is scrambled.</summary>
    public bool isEncode { get; set; }

    public static string GetCacheFileName(HttpClientBuilder builder) => EngineUtil.Md5Sum(builder.Build(ignoreVid: true));

    public static bool ClearCache(HttpClientBuilder builder)
    {
        SimpleCache.Instance.ClearCache(GetCacheFileName(builder));
        return true;
    }

    public void SendRequest(HttpClientBuilder builder)
    {
        if (IsSaveCache && !ForceRequest && SimpleCache.Instance.ReadCache(GetCacheFileName(builder)) is { Length: > 0 } cached)
        {
            Log.Info("CacheRestore>>>>>>>" + cached);
            OnCacheRestore?.Invoke(cached);
            return;
        }

        if (Reg.PlatformAPI.GetHttpHeader() is { Length: > 0 } identity)
            builder.Header(IdentityHeader, identity);

        var client = httpClient = HttpClient.Create(gameObject, builder);
        client.OnError = () => HandleError(client);
        client.OnSuccess = () => HandleReply(client, builder);
        client.OnPost = OnPost;
        client.IsEncode = isEncode;
        client.Request();
    }

    protected static HttpClientBuilder Get(string path) => new HttpClientBuilder().Path(path);

    protected static HttpClientBuilder Post(string path, string body) =>
        new HttpClientBuilder().Method(HttpMethod.Post).Path(path).Body(body).ContentType(ContentTypeUtil.Json);

    /// <summary>A body in the form that the server unscrambles.</summary>
    protected static string Scramble(string json) => Reg.PlatformAPI.eudd(json) ?? "";

    /// <summary>Whether a reply's "data" holds what the call cannot do without. One that doesn't counts as unreadable.</summary>
    protected virtual bool IsComplete(JsonTree data) => true;

    private void HandleError(HttpClient client)
    {
        Log.Info("Error>>>>>>>" + client.ErrorMsg);
        OnError?.Invoke(client.ErrorMsg, NoReplyCode);
    }

    private void HandleReply(HttpClient client, HttpClientBuilder builder)
    {
        Log.Info(">>>>>>" + client.Data);
        if (string.IsNullOrEmpty(client.Data))
            OnError?.Invoke(EmptyReplyMessage, NoReplyCode);
        else if ((isEncode ? Reg.PlatformAPI.eud(client.Data) : client.Data) is { Length: > 0 } json)
            OpenEnvelope(JsonTree.ParseOrMissing(json), client, builder);
        else
            OnError?.Invoke("encode fail", UnreadableCode);
    }

    private void OpenEnvelope(JsonTree envelope, HttpClient client, HttpClientBuilder builder)
    {
        if (!envelope.IsObject)
        {
            ClearCache(builder);
            Reg.PlatformAPI.ReportRealTimeEvent("api", "parse error", "");
            OnError?.Invoke("parse error", UnreadableCode);
        }
        else if (envelope["code"].AsInt is > 0 and var code)
        {
            OnError?.Invoke(envelope["msg"].AsText, code);
            if (isEncode)
                OnOtherParm?.Invoke(client, code);
        }
        else if (!IsComplete(envelope["data"]))
        {
            OnError?.Invoke("incomplete reply", UnreadableCode);
        }
        else
        {
            var lifetime = Expired > 0 ? Expired : SimpleCache.DEFAULT_CACHE_TIME;
            if (IsSaveCache)
                SimpleCache.Instance.SaveCache(GetCacheFileName(builder), client.Data!, lifetime);
            OnSuccess?.Invoke(client.Data!);
        }
    }
}
