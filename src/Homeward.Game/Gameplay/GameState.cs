namespace Homeward.Game.Gameplay;

/// <summary>Whether a game is going on, which decides if its Challenge board is saved or deleted.</summary>
public enum GameState
{
    None = 0,
    Fail = 1,
}
