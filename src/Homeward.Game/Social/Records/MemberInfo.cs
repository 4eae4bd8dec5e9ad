namespace Homeward.Game.Social.Records;

/// <summary>A member of a team.</summary>
public sealed class MemberInfo
{
    public string Id { get; set; } = "";

    /// <summary>The place in the team, from 1.</summary>
    public int Order { get; set; }

    public string Name { get; set; } = "";

    public bool IsLeader { get; set; }

    public int Level { get; set; }

    public int TotalStars { get; set; }

    public int Progress { get; set; }

    /// <summary>Below this <see cref="Progress"/> the member is removed.</summary>
    public int Goal { get; set; }

    /// <summary>Null for anything but a JSON object.</summary>
    public static MemberInfo? CreateWithJson(JsonTree json) => !json.IsObject ? null : new MemberInfo
    {
        Id = json["id"].AsText,
        Order = json["order"].AsInt,
        Name = json["name"].AsText,
        IsLeader = json["isLeader"].AsBool,
        Level = json["level"].AsInt,
        TotalStars = json["totalStars"].AsInt,
        Progress = json["progress"].AsInt,
        Goal = json["goal"].AsInt,
    };

    public static MemberInfo GetMyTestInfo() => new() { Id = "110302", Name = "asd", Order = 1, Level = 12, TotalStars = 20 };

    public void SetOrder(int order) => Order = order;

    public void SetLevel(int level) => Level = level;
}
