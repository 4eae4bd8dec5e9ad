namespace Homeward.Game.Rewards.Ads;

/// <summary>The ad placements, by the numbers that the platform knows them by.</summary>
public enum AdViewId
{
    LevelClear = 1,
    Interstitial = 2,
    Revive = 3,
    FreeCoins = 4,
}
