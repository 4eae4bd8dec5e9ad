namespace Homeward.Game.WordGame.Levels;

/// <summary>The bonus that a letter cell can carry.</summary>
public enum BonusType
{
    None = 0,
    Letter = 1,
    Star = 2,
}
