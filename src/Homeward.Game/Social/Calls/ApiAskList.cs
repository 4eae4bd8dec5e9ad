using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Calls;

/// <summary>Fetches the open requests for hints in the player's team.</summary>
public sealed class ApiAskList(Node host) : TeamApi(host)
{
    public static List<AskHelpInfo>? ParseResponse(string data) => ParseList(data, AskHelpInfo.CreateWithJson);

    public void Request() => Send(Get("help/sendLists").Param("userId", LoginHelper.UserIdOrZero));
}
