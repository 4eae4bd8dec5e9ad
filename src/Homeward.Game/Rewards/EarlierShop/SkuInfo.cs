namespace Homeward.Game.Rewards.EarlierShop;

/// <summary>One product of the earlier shop.</summary>
/// <param name="Price">In US dollars.</param>
/// <param name="Extra">The share of the coins that is a bonus.</param>
/// <param name="Diamonds">The coins.</param>
/// <param name="index">The number of its picture, from 1; 0 for none.</param>
public readonly record struct SkuInfo(
    string Sku, SkuType Type, float Price, float Extra, int Diamonds, SkuStateType State,
    bool IsEnabled, bool NoAds, int index, bool HasResult = false);
