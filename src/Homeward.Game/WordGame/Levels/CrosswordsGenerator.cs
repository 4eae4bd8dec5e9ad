namespace Homeward.Game.WordGame.Levels;

/// <summary>Reserves the name for a generator of crossword layouts.</summary>
public sealed class CrosswordsGenerator;
