/*
 * Requests the cloud save of one user; SynchronizeScr attaches its reply handlers before calling
 * Request.
 */
using Homeward.Game.Services.Http;

namespace Homeward.Game.Services.Sync;

/// <summary>Fetches a user's cloud save.</summary>
public sealed class ApiGetServerData(Node host) : BaseAPI(host)
{
    public void Request(string userId)
    {
        isEncode = true;
        SendRequest(Get("con/udd").Param("userid", userId));
    }
}
