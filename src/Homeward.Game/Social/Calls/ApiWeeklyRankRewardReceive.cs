using System.Text.Json;
using Homeward.Game.Services.Http;

namespace Homeward.Game.Social.Calls;

/// <summary>Confirms that last week's reward was received. Repeating it does no harm.</summary>
public sealed class ApiWeeklyRankRewardReceive(Node host) : BaseAPI(host)
{
    public static string ConvertBody(UserInfo userInfo) => JsonSerializer.Serialize(new { userId = userInfo.Id });

    public void Request(UserInfo userInfo) => SendRequest(Post("level/rewardReceive", ConvertBody(userInfo)));
}
