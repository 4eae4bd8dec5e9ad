using Homeward.Game.Services.Http;

namespace Homeward.Game.Social.Calls;

/// <summary>The base of the team and help calls, whose bodies are plain and whose replies are scrambled and never cached.</summary>
public abstract class TeamApi : BaseAPI
{
    protected TeamApi(Node host, int cacheLifetime = 600) : base(host)
    {
        ForceRequest = true;
        Expired = cacheLifetime;
    }

    /// <summary>A reply's "data"; null when the reply cannot be unscrambled.</summary>
    protected static JsonTree? Unscramble(string reply) =>
        Reg.PlatformAPI.eud(reply) is { Length: > 0 } json ? JsonTree.ParseOrMissing(json)["data"] : null;

    protected static List<T>? ParseList<T>(string reply, Func<JsonTree, T?> read) where T : class =>
        Unscramble(reply) is { } data ? ReadList(data, read) : null;

    protected static List<T> ReadList<T>(JsonTree data, Func<JsonTree, T?> read) where T : class =>
        [.. data["lists"].Items.Select(read).OfType<T>()];

    protected void Send(HttpClientBuilder builder)
    {
        isEncode = true;
        SendRequest(builder);
    }

    /// <summary>A logout can leave a team stored. Without a user nothing is sent, and the call fails at once as a non-member's.</summary>
    protected void SendAsUser(HttpClientBuilder builder)
    {
        if (LoginHelper.IsLoggedIn())
            Send(builder);
        else
            OnError?.Invoke("not logged in", TeamErrorCode.NotInTeam);
    }
}
