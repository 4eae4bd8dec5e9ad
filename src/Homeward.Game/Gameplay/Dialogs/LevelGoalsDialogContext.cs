using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The level whose goals are delivered, and what starts when the truck has gone.</summary>
public sealed class LevelGoalsDialogContext : DialogContext
{
    public required LevelInfo levelInfo { get; init; }

    /// <summary>Whether the level has a colour goal.</summary>
    public bool isHard { get; init; }

    public Action? onComplete { get; init; }
}
