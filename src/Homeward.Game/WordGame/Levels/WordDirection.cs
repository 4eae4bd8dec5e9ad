namespace Homeward.Game.WordGame.Levels;

/// <summary>The way a word runs in a crossword.</summary>
public enum WordDirection
{
    vertical = 0,
    horizontal = 1,
}
