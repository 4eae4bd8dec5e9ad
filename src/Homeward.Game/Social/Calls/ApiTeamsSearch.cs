/*
 * Sends the URL-escaped search text as a keyword and reads the teams found, or null when the reply
 * cannot be unscrambled.
 */
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Calls;

/// <summary>Finds teams by name.</summary>
public sealed class ApiTeamsSearch(Node host) : TeamApi(host)
{
    public static List<TeamInfo>? ParseResponse(string data) => ParseList(data, TeamInfo.CreateWithJson);

    public void Request(string input) => Send(Get("team/search").Param("keyword", Uri.EscapeDataString(input)));
}
