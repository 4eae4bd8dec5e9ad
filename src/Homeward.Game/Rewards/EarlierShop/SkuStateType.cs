namespace Homeward.Game.Rewards.EarlierShop;

/// <summary>How a product of the earlier shop is recommended.</summary>
public enum SkuStateType
{
    Normal = 0,
    Hot = 1,
    Best = 2,
}
