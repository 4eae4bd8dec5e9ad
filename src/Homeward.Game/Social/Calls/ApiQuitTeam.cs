namespace Homeward.Game.Social.Calls;

/// <summary>Leaves a team. It is also sent without a user, so that a team left over from a logout can be dropped.</summary>
public sealed class ApiQuitTeam(Node host) : TeamApi(host)
{
    public static string ConvertBody(int teamId) => ApiJoinTeam.ConvertBody(teamId);

    public void Request(int teamId) => Send(Post("team/out", ConvertBody(teamId)));
}
