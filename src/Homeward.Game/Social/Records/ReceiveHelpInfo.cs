namespace Homeward.Game.Social.Records;

/// <summary>A hint that waits in the player's inbox.</summary>
public sealed class ReceiveHelpInfo
{
    public int ReceiveHelpId { get; set; }

    /// <summary>The player who gave it.</summary>
    public int UserId { get; set; }

    public int AskId { get; set; }

    public string Name { get; set; } = "";

    public string HelpTime { get; set; } = "";

    public int Status { get; set; }

    /// <summary>Null for anything but a JSON object.</summary>
    public static ReceiveHelpInfo? CreateWithJson(JsonTree json) => !json.IsObject ? null : new ReceiveHelpInfo
    {
        ReceiveHelpId = json["helpId"].AsInt,
        UserId = json["userId"].AsInt,
        AskId = json["askId"].AsInt,
        Name = json["name"].AsText,
        HelpTime = json["helpTime"].AsText,
        Status = json["status"].AsInt,
    };
}
