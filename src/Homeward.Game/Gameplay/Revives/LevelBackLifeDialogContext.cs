using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Revives;

/// <summary>What the Levels offer is opened with.</summary>
public sealed class LevelBackLifeDialogContext : ReviveOfferContext
{
    public required LevelInfo levelInfo { get; init; }

    /// <summary>The revives taken in this game so far.</summary>
    public int reliveTimes { get; init; }

    /// <summary>Whether the level has a colour goal.</summary>
    public bool hardLevel { get; init; }
}
