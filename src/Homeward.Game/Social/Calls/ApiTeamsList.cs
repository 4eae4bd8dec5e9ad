/*
 * Asks for the team list and reads the reply into teams, or null when it cannot be unscrambled.
 */
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Calls;

/// <summary>Fetches the recommended teams.</summary>
public sealed class ApiTeamsList(Node host) : TeamApi(host)
{
    public static List<TeamInfo>? ParseResponse(string data) => ParseList(data, TeamInfo.CreateWithJson);

    public void Request() => Send(Get("team/lists"));
}
