using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Calls;

/// <summary>Fetches a team with its members.</summary>
public sealed class ApiTeamMemberInfo(Node host) : TeamApi(host, CacheLifetime)
{
    /// <summary>The list type that the team screens ask for.</summary>
    public const int MemberList = 1;

    private const int CacheLifetime = 300;

    /// <summary>Null for a reply without a team.</summary>
    public static TeamInfo? ParseResponse(string data)
    {
        var reply = Unscramble(data) ?? default;
        if (TeamInfo.CreateWithJson(reply["teamInfo"]) is not { } team)
            return null;

        if (reply["lists"].Count > 0)
            team.MemberInfos = ReadList(reply, MemberInfo.CreateWithJson);
        if (reply["eventInfo"].Exists)
            team.ChallengeInfo = TeamChallengeInfo.CreateWithJson(reply["eventInfo"]);
        return team;
    }

    public void Request(int id, int type) =>
        Send(Get("team/memberlists").Param("teamId", id).Param("userId", LoginHelper.UserIdOrZero).Param("listType", type));
}
