namespace Homeward.Game.Social.Records;

/// <summary>A team as the server describes it.</summary>
public sealed class TeamInfo
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    public bool IsOpen { get; set; }

    public int Badge { get; set; }

    public int LeaderId { get; set; }

    public int MemberCount { get; set; }

    public int MemberLimit { get; set; }

    /// <summary>The stars that a player needs to join.</summary>
    public int LevelLimit { get; set; }

    public int Score { get; set; }

    public int WeeklyHelps { get; set; }

    public string Description { get; set; } = "";

    public int Progress { get; set; }

    /// <summary>Below this <see cref="Progress"/> the team is disbanded.</summary>
    public int Goal { get; set; }

    public TeamChallengeInfo? ChallengeInfo { get; set; }

    /// <summary>Set only by the member-list call, and only when the team has members.</summary>
    public List<MemberInfo>? MemberInfos { get; set; }

    /// <summary>Null for anything but a JSON object.</summary>
    public static TeamInfo? CreateWithJson(JsonTree json) => !json.IsObject ? null : new TeamInfo
    {
        Id = json["id"].AsInt,
        Name = json["name"].AsText,
        IsOpen = json["type"].AsBool,
        Badge = json["badge"].AsInt,
        LeaderId = json["leaderId"].AsInt,
        MemberCount = json["members"].AsInt,
        MemberLimit = json["maxMembers"].AsInt,
        LevelLimit = json["levelLimit"].AsInt,
        Score = json["score"].AsInt,
        WeeklyHelps = json["weeklyHelps"].AsInt,
        Description = json["description"].AsText,
        Progress = json["progress"].AsInt,
        Goal = json["goal"].AsInt,
    };
}
