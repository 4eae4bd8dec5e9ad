namespace Homeward.Game.Gameplay.Victory;

/// <summary>The win that the level-complete screen celebrates.</summary>
/// <param name="currentLevel">The number of the next level.</param>
public sealed class LevelCompleteDialogContext(NewGameMode currentMode, int currentLevel, int starCount, Action? onComplete) : DialogContext
{
    public NewGameMode currentMode { get; } = currentMode;

    public int currentLevel { get; } = currentLevel;

    public int starCount { get; } = starCount;

    /// <summary>Runs only after <see cref="LevelCompleteDialog.CloseEvent"/>.</summary>
    public Action? onComplete { get; } = onComplete;
}
