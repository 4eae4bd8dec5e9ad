namespace Homeward.Game.Rewards;

/// <summary>What a reward pays. The numbers are not those of <see cref="BoosterType"/>.</summary>
public enum RewardType
{
    None = 0,
    Coin = 1,
    Refresh = 2,
    Rotate = 3,
}
