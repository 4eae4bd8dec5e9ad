namespace Homeward.Game.Core;

/// <summary>The three ways to play.</summary>
public enum GameModeType
{
    Challenge = 0,
    Levels = 1,
    Daily = 2,
}
