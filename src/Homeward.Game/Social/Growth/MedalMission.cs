namespace Homeward.Game.Social.Growth;

/// <summary>A goal on the medal wall, and how far the player has come.</summary>
public sealed record MedalMission(string name, string message, int hopeValue, Sprite icon)
{
    public const string NotAchieved = "null";

    public int currentValue { get; init; }

    /// <summary>The day of the achievement as "2024.3.5", or <see cref="NotAchieved"/>.</summary>
    public string unlockTime { get; set; } = NotAchieved;

    public bool IsAchieved => currentValue >= hopeValue;
}
