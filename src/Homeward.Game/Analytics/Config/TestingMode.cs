namespace Homeward.Game.Analytics.Config;

/// <summary>The variant of a test that a player gets.</summary>
public enum TestingMode
{
    None = 0,
    B = 1,
}
