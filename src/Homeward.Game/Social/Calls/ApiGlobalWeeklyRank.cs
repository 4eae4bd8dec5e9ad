/*
 * Requests the weekly ranking and turns the unscrambled reply into records. Request sets the flags
 * and sends the call, while ParseResponse is a separate static step that reads the text of the
 * reply. The player's own entry and the entries of each league go through the same
 * ParseFriendItem, so both follow the same rules.
 */
using Homeward.Game.Services.Http;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Calls;

/// <summary>Fetches the week's ranking of all five leagues.</summary>
public sealed class ApiGlobalWeeklyRank : BaseAPI
{
    private const int CacheLifetime = 300;
    private const int RankingType = 2;

    public ApiGlobalWeeklyRank(Node host) : base(host) => Expired = CacheLifetime;

    /// <summary>Reads a reply that has been unscrambled; null for an empty one.</summary>
    public static WeeklyRankingData? ParseResponse(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return null;

        var week = JsonTree.ParseOrMissing(data)["data"];
        // The player's entry, the expiry time and the last result are optional and become null
        // when their node is missing.
        return new WeeklyRankingData
        {
            myItem = week["user"].Exists ? ParseFriendItem(week["user"]) : null,
            expireTime = week["expireTime"].Exists ? week["expireTime"].AsText : null,
            myLastInfo = week["lastInfo"].Exists ? LastInfo.CreateWithJson(week["lastInfo"]) : null,
            rankListInfos = [.. week["lists"].Items.Select(ParseLeague)],
        };
    }

    /// <summary>
    /// A player without stars has rank 0 whatever the reply says: 0 stars with ranking 57 gives 0,
    /// 12 stars with ranking 57 gives 57.
    /// </summary>
    public static FriendItem ParseFriendItem(JsonTree node) => new()
    {
        Id = node["userId"].AsText,
        Name = node["name"].AsText,
        Pic = node["profileUrl"].AsText,
        Stars = node["stars"].AsInt,
        Level = node["level"].AsInt,
        TotalStars = node["totalStars"].AsInt,
        Ranking = node["stars"].AsInt == 0 ? 0 : node["ranking"].AsInt,
        LeagueLevel = node["leagueLevel"].AsInt,
    };

    public void Request(bool isForceRequest)
    {
        // Both flags are set before SendRequest so that they apply to this call.
        ForceRequest = isForceRequest;
        isEncode = true;
        SendRequest(Get("level/weekHot").Param("userId", LoginHelper.UserIdOrZero).Param("type", RankingType));
    }

    private static RankListInfo ParseLeague(JsonTree list) =>
        new() { Id = list["levelId"].AsText, FriendItems = [.. list["levelInfos"].Items.Select(ParseFriendItem)] };
}
