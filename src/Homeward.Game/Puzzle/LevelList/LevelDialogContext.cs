namespace Homeward.Game.Puzzle.LevelList;

/// <summary>The level list takes no arguments beyond its opener's tag.</summary>
public sealed class LevelDialogContext : DialogContext;
