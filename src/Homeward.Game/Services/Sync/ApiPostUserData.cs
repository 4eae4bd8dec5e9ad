using Homeward.Game.Services.Http;

namespace Homeward.Game.Services.Sync;

/// <summary>Uploads the cloud save of the logged-in user; without one, nothing is sent.</summary>
public sealed class ApiPostUserData(Node host) : BaseAPI(host)
{
    public void Request(string document)
    {
        if (LoginHelper.GetLoginUserInfo() is { } user)
            SendRequest(Post("con/udu", Scramble(document)).Param("userid", user.Id));
    }
}
