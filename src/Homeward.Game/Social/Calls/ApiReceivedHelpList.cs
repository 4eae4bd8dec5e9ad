using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Calls;

/// <summary>Fetches the hints that wait in the player's inbox.</summary>
public sealed class ApiReceivedHelpList(Node host) : TeamApi(host)
{
    public static List<ReceiveHelpInfo>? ParseResponse(string data) => ParseList(data, ReceiveHelpInfo.CreateWithJson);

    public void Request() => Send(Get("help/receiveLists").Param("userId", LoginHelper.UserIdOrZero));
}
