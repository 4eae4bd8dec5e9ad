using System.Text.Json;
using Homeward.Game.Services.Http;

namespace Homeward.Game.Social.Calls;

/// <summary>Adds a won level's stars to the logged-in user's week; without a user, nothing is sent.</summary>
public sealed class ApiUploadScore(Node host) : BaseAPI(host)
{
    public static string ConvertBody(UserInfo userInfo, int stars, int level, int allStars) =>
        JsonSerializer.Serialize(new { userId = userInfo.Id, stars, level, totalStars = allStars });

    public void Request(int stars, int level, int allStars)
    {
        if (LoginHelper.GetLoginUserInfo() is { } user)
            SendRequest(Post("level/dataUpload", Scramble(ConvertBody(user, stars, level, allStars))));
    }
}
