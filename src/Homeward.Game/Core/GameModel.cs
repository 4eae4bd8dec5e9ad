namespace Homeward.Game.Core;

/// <summary>The size of the board: 10 x 10 or 8 x 8.</summary>
public enum GameModel
{
    Ten = 1,
    Eight = 2,
}
