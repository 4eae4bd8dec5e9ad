using Homeward.Game.Gameplay.Dialogs;

namespace Homeward.Game.Gameplay.EarlierResults;

/// <summary>The lost attempt that a <see cref="LevelGameOverDialog"/> shows and reports.</summary>
public sealed class LevelGameOverDialogTect : GameLoseDialogContext;
