namespace Homeward.Game.Social.Records;

/// <summary>A player in a ranking list.</summary>
public sealed class FriendItem
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>The URL of the player's picture; may be empty.</summary>
    public string Pic { get; set; } = "";

    /// <summary>The stars of this week.</summary>
    public int Stars { get; set; }

    public int Level { get; set; }

    public int TotalStars { get; set; }

    /// <summary>The place in the league, from 1; 0 for a player who is not ranked.</summary>
    public int Ranking { get; set; }

    public int LeagueLevel { get; set; }

    public bool IsSelf { get; set; }

    public int teamId { get; set; }

    public static string GetNotNullValue(string? value) => value ?? "";
}
