using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The level that was lost, with the figures that analytics wants of the attempt.</summary>
public class GameLoseDialogContext : DialogContext
{
    public required LevelInfo levelInfo { get; init; }

    public int backoutUsedCount { get; init; }

    public int refreshUsedCount { get; init; }

    public int rewardCoinCount { get; init; }

    public int reliveCount { get; init; }
}
