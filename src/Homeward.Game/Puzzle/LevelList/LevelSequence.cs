namespace Homeward.Game.Puzzle.LevelList;

/// <summary>A run of levels from the server. It has no fields, as every level is packaged with the game.</summary>
public sealed record LevelSequence;
