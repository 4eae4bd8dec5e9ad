/*
 * Posts a score record as JSON passed through TextShifter, to the same endpoint as
 * ApiPostUserData.
 */
using Homeward.Game.Services.Http;

namespace Homeward.Game.Services.Sync;

/// <summary>Uploads a Challenge high score.</summary>
public sealed class ApiUploadData(Node host) : BaseAPI(host)
{
    public void Request(PlayerUserData record)
    {
        isEncode = true;
        SendRequest(Post("con/udu", TextShifter.eudd(record.ToJson())).Param("userid", record.UserId));
    }
}
