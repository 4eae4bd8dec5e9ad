namespace Homeward.Game.WordGame.Levels;

/// <summary>A word's place in a crossword.</summary>
public sealed record Word(string word = "", int column = 0, int row = 0, WordDirection direction = WordDirection.vertical);
