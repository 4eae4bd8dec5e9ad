namespace Homeward.Game.Services.Http;

/// <summary>Asks the server for its time.</summary>
public sealed class ApiSynctime(Node host) : BaseAPI(host)
{
    public void Request()
    {
        IsSaveCache = false;
        ForceRequest = true;
        SendRequest(Get("config/tssca").ContentType(ContentTypeUtil.Json));
    }
}
