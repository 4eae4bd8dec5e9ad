namespace Homeward.Game.Analytics.Config;

/// <summary>The tests that a player can be in at the same time.</summary>
[Flags]
public enum MultiTesting
{
    None = 0,
    LevelGroup = 1,
}
