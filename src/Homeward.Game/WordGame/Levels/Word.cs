namespace Homeward.Game.WordGame.Levels;

public enum WordDirection
{
    vertical = 0,
    horizontal = 1,
}

/// <summary>A word's place in a crossword.</summary>
public sealed record Word(string word = "", int column = 0, int row = 0, WordDirection direction = WordDirection.vertical);
