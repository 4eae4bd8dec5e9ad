namespace Homeward.Game.Puzzle.Levels;

/// <summary>Loads the level for a game that is being set up.</summary>
public sealed class InitLevelHelper
{
    public LevelInfo levelInfo { get; } = new();
}
