/*
 * Lists the coin packs and the ad removal as ready-made SkuInfo values, built anew on each call.
 */
namespace Homeward.Game.Rewards.EarlierShop;

/// <summary>The products of the earlier shop.</summary>
public static class SkuManager
{
    /// <summary>
    /// The coins already include the extra: pack 5 is 5 × 240 = 1200, plus 10%, which makes 1320.
    /// </summary>
    public static List<SkuInfo> GetAllSkuInfos() =>
    [
        Pack(1, 0.99f, coins: 240, extra: 0, index: 1),
        Pack(3, 2.99f, coins: 720, extra: 0, index: 2),
        Pack(5, 4.99f, coins: 1320, extra: 0.1f, index: 3),
        Pack(10, 9.99f, coins: 2880, extra: 0.2f, index: 4, SkuStateType.Hot),
        Pack(20, 19.99f, coins: 6240, extra: 0.3f, index: 5),
        Pack(50, 49.99f, coins: 18000, extra: 0.5f, index: 6, SkuStateType.Best),
    ];

    /// <summary>
    /// The index stays 0, so ShopItem shows no coin picture for it.
    /// </summary>
    public static SkuInfo GetRemoveAdsSkuInfo() => new() { Sku = "remove_ads", Type = SkuType.RemoveAds, Price = 1.99f, NoAds = true };

    public static string GetSku(int number) => $"coin_{number}";

    public static string GetSku(string sku) => sku;

    private static SkuInfo Pack(int number, float price, int coins, float extra, int index, SkuStateType state = SkuStateType.Normal) =>
        new(GetSku(number), SkuType.Price, price, extra, coins, state, IsEnabled: true, NoAds: false, index);
}
