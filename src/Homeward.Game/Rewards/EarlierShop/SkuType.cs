namespace Homeward.Game.Rewards.EarlierShop;

/// <summary>What a product of the earlier shop gives.</summary>
public enum SkuType
{
    Invalid = 0,
    RemoveAds = 1,
    Price = 2,
}
