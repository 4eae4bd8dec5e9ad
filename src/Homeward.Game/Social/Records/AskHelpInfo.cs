namespace Homeward.Game.Social.Records;

/// <summary>A team mate's open request for hints.</summary>
public sealed class AskHelpInfo
{
    public int AskId { get; set; }

    public string UserId { get; set; } = "";

    public string Name { get; set; } = "";

    public string SendAskTime { get; set; } = "";

    public int HelpCount { get; set; }

    public int TotalCount { get; set; }

    /// <summary>1 once the player has given a hint to this request.</summary>
    public int Status { get; set; }

    /// <summary>Null for anything but a JSON object.</summary>
    public static AskHelpInfo? CreateWithJson(JsonTree json) => !json.IsObject ? null : new AskHelpInfo
    {
        AskId = json["askId"].AsInt,
        UserId = json["userId"].AsText,
        Name = json["name"].AsText,
        SendAskTime = json["sendAskTime"].AsText,
        HelpCount = json["helpCount"].AsInt,
        TotalCount = json["totalCount"].AsInt,
        Status = json["status"].AsInt,
    };
}
