namespace Homeward.Game.Rewards.Ads;

/// <summary>Who asked for a rewarded video. Only <see cref="LevelClear"/> and <see cref="FreeCoins"/> have a placement.</summary>
public enum VideoSource
{
    None = 0,
    LevelClear = 1,
    FreeCoins = 2,
    ShopPanel = 3,
    ErrorFeedback = 4,
    NewModeRevive = 5,
    NewModeReward = 6,
}
