namespace Homeward.Game.Social.Records;

/// <summary>The player's result of last week. Its numbers are texts, as the server sends them.</summary>
public sealed class LastInfo
{
    /// <summary>Last week's stars.</summary>
    public string Starts { get; set; } = "";

    public string Ranking { get; set; } = "";

    public string RewardCoins { get; set; } = "";

    /// <summary>Whether this or another device has confirmed the reward.</summary>
    public bool IsReceive { get; set; }

    /// <summary>The user id of the league's winner.</summary>
    public string Winner { get; set; } = "";

    public int LeagueLevel { get; set; }

    public static LastInfo CreateWithJson(JsonTree json) => new()
    {
        Starts = json["stars"].AsText,
        Ranking = json["ranking"].AsText,
        RewardCoins = json["rewardCoins"].AsText,
        IsReceive = json["isReceive"].AsBool,
        Winner = json["winner"].AsText,
        LeagueLevel = json["leagueLevel"].AsInt,
    };
}
