namespace Homeward.Game.WordGame.Levels;

/// <summary>The levels of praise for words found in a row. Quests that count praise use the same names and numbers.</summary>
public enum ComboType
{
    Good = 0,
    Nice = 1,
    Great = 2,
    Perfect = 3,
    Excellent = 4,
    Amazing = 5,
}
