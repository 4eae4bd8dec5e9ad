/*
 * Posts the user's and the team's id to team/join; ApiQuitTeam reuses ConvertBody, so changing the
 * body affects both calls.
 */
using System.Text.Json;

namespace Homeward.Game.Social.Calls;

/// <summary>Joins a team.</summary>
public sealed class ApiJoinTeam(Node host) : TeamApi(host)
{
    public static string ConvertBody(int teamId) => JsonSerializer.Serialize(new { userId = LoginHelper.UserIdOrZero, teamId });

    public void Request(int teamId) => SendAsUser(Post("team/join", ConvertBody(teamId)));
}
