namespace Homeward.Game.Services.Http;

/// <summary>An encoded call that has no request of its own.</summary>
public sealed class ApiLevelInfo : BaseAPI
{
    public ApiLevelInfo(Node host) : base(host) => isEncode = true;
}
