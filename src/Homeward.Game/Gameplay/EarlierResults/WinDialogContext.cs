namespace Homeward.Game.Gameplay.EarlierResults;

/// <summary>The result of a won level, and the dog that is borrowed from the game screen to celebrate it.</summary>
public sealed class WinDialogContext : DialogContext
{
    public int levelId { get; init; }

    public int score { get; init; }

    public int stars { get; init; }

    public int coins { get; init; }

    public required Node dog { get; init; }

    /// <summary>Skips the entrance.</summary>
    public bool isSpeedUp { get; init; }
}
