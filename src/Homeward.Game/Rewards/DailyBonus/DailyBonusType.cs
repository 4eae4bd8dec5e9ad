namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>What a golden egg can hold.</summary>
public enum DailyBonusType
{
    Refresh = 0,
    Coin = 1,
}
