namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>The content of one golden egg: <paramref name="hint"/> Refresh props or <paramref name="coin"/> coins.</summary>
public readonly record struct EggRewardItem(int hint, int coin, DailyBonusType type)
{
    public int Amount => type == DailyBonusType.Coin ? coin : hint;
}
