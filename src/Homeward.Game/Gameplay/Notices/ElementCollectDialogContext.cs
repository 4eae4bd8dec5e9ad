using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Notices;

/// <summary>The level whose goals are announced, and what follows the announcement.</summary>
public sealed class ElementCollectDialogContext : DialogContext
{
    public required LevelInfo levelInfo { get; init; }

    public string levelCollectTip { get; init; } = "";

    public bool isHard { get; init; }

    public Action? onClose { get; init; }
}
