/*
 * Turns a product's sku into the events sent to Firebase and the platform at checkout, success and
 * failure. Prices come from a fixed table of dollar texts, not from the local price that the store
 * may show on a row. PaymentController calls the success and failure reports once it has matched
 * the store's answer to a product it asked for.
 */
namespace Homeward.Game.Rewards.Shop;

/// <summary>What is reported about a purchase, from the tap on its row to the store's answer.</summary>
internal static class PurchaseAnalytics
{
    /// <summary>
    /// PriceOf returns this for a sku missing from the table, so a new product without an entry is
    /// reported at 1.99 whatever it costs.
    /// </summary>
    private const string UnknownPrice = "1.99";
    private const string CurrencyParameters = """{"fb_currency":"USD"}""";

    /// <summary>
    /// Repeats as text the prices that ShopCatalog holds as numbers, 0.99f there and "0.99" here
    /// for coin_240, so change both together. Lookups are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, (string Price, string CheckoutEvent)> Products = new()
    {
        ["coin_240"] = ("0.99", "Store_099"),
        ["coin_720"] = ("2.99", "Store_299"),
        ["coin_1340"] = ("4.99", "Store_499"),
        ["coin_2940"] = ("9.99", "Store_999"),
        ["coin_6240"] = ("19.99", "Store_1999"),
        ["coin_13440"] = ("39.99", "Store_3999"),
        ["beginner_bundle"] = ("1.99", "Store_beginner_Bundle"),
        ["big_bundle"] = ("6.99", "Store_big_bundle"),
        ["super_bundle"] = ("12.99", "Store_super_bundle"),
        ["mega_bundle"] = ("24.99", "Store_mega_bundle"),
        ["giant_bundle"] = ("49.99", "Store_giant_bundle"),
        ["no_ads"] = ("0.99", "Store_no_ads"),
        ["freehint100_1"] = ("3.99", "Store_freehint100_1"),
        ["freehint100_2"] = ("4.99", "Store_freehint100_2"),
        ["freehint100_3"] = ("7.99", "Store_freehint100_3"),
    };

    public static string PriceOf(string sku) => Products.TryGetValue(sku, out var row) ? row.Price : UnknownPrice;

    public static void ReportCheckout(string sku)
    {
        // Without an entry there is no checkout event to name, so nothing is sent, whereas success
        // and failure still go out with the fallback price.
        if (!Products.TryGetValue(sku, out var row))
            return;

        FirebaseAnalyticsUtil.RecordUserBehavior(row.CheckoutEvent);
        ReportPrice("initiate_checkout", "fb_mobile_initiated_checkout", row.Price);
    }

    public static void ReportSuccess(PayableUnit product)
    {
        Reg.PlatformAPI.RecordPurchaseSuccess(PriceOf(product.Sku));
        FirebaseAnalyticsUtil.RecordUserBehavior("Purchase_success");
        // This is 0 for no-ads and also for bundles, whose coins are held in Credits.
        Reg.PlatformAPI.ReportEvent("purchase_coins", "success", product.Coins);
    }

    public static void ReportFailure(PayableUnit product)
    {
        ReportPrice("purchase_cancel", "fb_mobile_purchase_failed", PriceOf(product.Sku));
        FirebaseAnalyticsUtil.RecordUserBehavior("Purchase_failure");
        Reg.PlatformAPI.ReportEvent("purchase_coins", "failure", product.Coins);
    }

    public static void ReportAdsRemoved() => Reg.PlatformAPI.ReportRealTimeEvent("no_ad", "home_shop", "success");

    private static void ReportPrice(string eventName, string appEventName, string price)
    {
        // With two dollar signs only the doubled braces are filled in, so 0.99 gives
        // {"currency":"USD","price":"0.99"}.
        FirebaseAnalyticsUtil.SendEvent(eventName, $$"""{"currency":"USD","price":"{{price}}"}""");
        Reg.PlatformAPI.RecordFbAppEvent(appEventName, price, CurrencyParameters);
    }
}
