namespace Homeward.Game.Social.Records;

/// <summary>The week's ranking as one reply has it.</summary>
public sealed class WeeklyRankingData
{
    public List<FriendItem> friendItems { get; set; } = [];

    public FriendItem? myItem { get; set; }

    /// <summary>The end of the week in Unix seconds.</summary>
    public string? expireTime { get; set; }

    public LastInfo? myLastInfo { get; set; }

    /// <summary>In league order.</summary>
    public List<RankListInfo> rankListInfos { get; set; } = [];
}
