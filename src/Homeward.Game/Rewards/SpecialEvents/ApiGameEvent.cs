using Homeward.Game.Services.Http;

namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>Asks the server for the configuration of a kind of event.</summary>
public sealed class ApiGameEvent : BaseAPI
{
    public ApiGameEvent(Node host) : base(host) => isEncode = true;

    public void Request(int type) => SendRequest(Get("level/config").Param("type", type));
}
