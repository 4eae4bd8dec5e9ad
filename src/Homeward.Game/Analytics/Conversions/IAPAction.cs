/*
 * Records a purchase under three stored keys that the rules read as iap_now, ltv_iap and iap_cnt.
 * DoAction updates all three before EvalUtil tests any rule. After purchases of 2 and 5, the
 * latest price is 5, the sum 7 and the count 2.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>The stored counters of purchases: the latest price, their sum and their number.</summary>
public static class IAPAction
{
    public const string KEY_IAP_NOW = "iap_now";
    public const string KEY_IAP_CNT = "iap_cnt";
    public const string KEY_IAP_LTV = "iap_ltv";

    public static void DoAction(float price)
    {
        RecordCurrentIapValue(price);
        RecordIapLTVValue(price);
        RecordIAPCnt();
    }

    /// <summary>
    /// The price stays until the next purchase replaces it; nothing here resets it.
    /// </summary>
    public static void RecordCurrentIapValue(float price) => KVStorage.Save(KEY_IAP_NOW, price);

    public static void RecordIapLTVValue(float price) => KVStorage.Save(KEY_IAP_LTV, getIapLTVValue() + price);

    public static void RecordIAPCnt() => BaseAction.RecordActionCount(KEY_IAP_CNT);

    public static float getCurrentIapValue() => KVStorage.GetFloat(KEY_IAP_NOW, 0);

    public static float getIapLTVValue() => KVStorage.GetFloat(KEY_IAP_LTV, 0);

    public static int getIAPCnt() => BaseAction.GetActionCount(KEY_IAP_CNT);
}
