/*
 * Holds the fixed products that ShopShelf.Stock turns into rows. A coin pack's position is also
 * its tier, from which IapRow picks the picture and name, so inserting or reordering packs shifts
 * those too.
 */
namespace Homeward.Game.Rewards.Shop;

/// <summary>What the coin shop sells.</summary>
public static class ShopCatalog
{
    public static PayableUnit NoAds { get; } = PayableUnit.Create(PayableUnit.NoAdsSku, 0.99f, 0);

    /// <summary>Smallest first, as the shop lists them.</summary>
    public static IReadOnlyList<PayableUnit> CoinPacks { get; } =
    [
        PayableUnit.Create("coin_240", 0.99f, 240),
        PayableUnit.Create("coin_720", 2.99f, 720),
        PayableUnit.Create("coin_1340", 4.99f, 1340),
        PayableUnit.Create("coin_2940", 9.99f, 2940),
        PayableUnit.Create("coin_6240", 19.99f, 6240),
        PayableUnit.Create("coin_13440", 39.99f, 13440),
    ];
}
