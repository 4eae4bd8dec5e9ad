/*
 * Decides what the player gets under the running tests, from the platform's test settings, the
 * player's progress and a few stored values. The video limit is a small state machine in storage:
 * views are counted up to a limit, then a timed window starts during which videos are off and
 * views are not counted. The purchase guide combines the player's level, signs of a coin shortage
 * and a remote switch, and takes its offer from the same remote node.
 */
namespace Homeward.Game.Analytics.Config;

/// <summary>The A/B tests: the board model, the energy switch, the rewarded-video limit and the purchase guide's offers.</summary>
public static class TestHelper
{
    public const string KEY_AD_LIMIT_END_TIME = "almetime";
    public const string KEY_AD_COUNT_FOR_LIMIT = "almcnt";
    public const string KEY_LAST_PURCHASED_SKU = "last_purchased_sku";

    private const int AdLimitTestType = 2;
    private const int FirstLimitedLevel = 20;
    private const int FirstGuideLevel = 20;
    private const int LevelsPerGuide = 100;
    private const int GuideVideoViews = 5;
    private const int GuideShopViews = 5;
    private const int GuideCoinShortage = 100;

    /// <summary>The product ids of the coin packs. Nothing reads the list at present.</summary>
    public static readonly IReadOnlyList<string> coinSkus =
        ["coin_2", "coin_5", "coin_10", "coin_20", "coin_40", "special_offer", "special_offer_new"];

    /// <summary>The product ids of the bundles. Nothing reads the list at present.</summary>
    public static readonly IReadOnlyList<string> bundleSkus =
        ["beginner_bundle", "big_bundle", "super_bundle", "mega_bundle", "giant_bundle", "special_super_bundle"];

    /// <summary>
    /// Without a guide node this is the default JsonTree, so callers can index it without a null
    /// check.
    /// </summary>
    private static JsonTree Guide => GetConfig("iap_guide") ?? default;

    /// <summary>The node of a key of the test configuration, which is read afresh every time.</summary>
    public static JsonTree? GetConfig(string key) =>
        JsonTree.ParseOrMissing(Reg.PlatformAPI.GetTestConfig())[key] is { Exists: true } node ? node : null;

    /// <summary>No test has a built-in configuration.</summary>
    public static JsonTree? GetDefaultConfig(string key) => null;

    /// <summary>
    /// A missing node gives null, which equals no model number, so the answer is then false.
    /// </summary>
    public static bool IsEightGameModel() => GetConfig("game_model")?.AsInt == (int)GameModel.Eight;

    public static bool IsEnergyEnable() => GetConfig("energy_enable")?.AsInt == 1;

    /// <summary>
    /// Videos are withheld only when all three hold: level order 20 or more, the limit test is on,
    /// and a window is running.
    /// </summary>
    public static bool IsVideoAdEnable() =>
        AccountRecord.Instance.LevelOrder < FirstLimitedLevel || !IsAdLimitMode() || !IsInAdLimitEnableTime();

    public static bool IsAdLimitMode() => Reg.PlatformAPI.GetAdLimitTestType() == AdLimitTestType;

    /// <summary>Whether a limit window runs. An end further off than a whole window comes of a changed clock and is ignored.</summary>
    public static bool IsInAdLimitEnableTime()
    {
        // With no stored end the subtraction starts from 0 and comes out negative, which reads as
        // no window.
        var secondsLeft = GetAdLimitEndTime() - SyncData.GetServerTimestamp();
        return secondsLeft > 0 && secondsLeft < Reg.PlatformAPI.GetAdLimitTime();
    }

    public static long GetAdLimitEndTime() => KVStorage.GetLong(KEY_AD_LIMIT_END_TIME, 0);

    /// <summary>Starts a limit window.</summary>
    public static void RecordInfiniteHintEndTime()
    {
        KVStorage.SetLong(KEY_AD_LIMIT_END_TIME, SyncData.GetServerTimestamp() + Reg.PlatformAPI.GetAdLimitTime());
        // The count restarts with the window, so the views before it do not count towards the next
        // one.
        KVStorage.SetInt(KEY_AD_COUNT_FOR_LIMIT, 0);
        KVStorage.Flush();
    }

    public static void RecordAdViewCountForLimit()
    {
        // Views are counted only in the limit test and outside a window; counting inside one would
        // bring the next window closer.
        if (!IsAdLimitMode() || IsInAdLimitEnableTime())
            return;

        var count = KVStorage.GetInt(KEY_AD_COUNT_FOR_LIMIT) + 1;
        if (count >= Reg.PlatformAPI.GetAdLimitCount())
        {
            // The count that reaches the limit is not stored. With a limit of 3, views one and two
            // store 1 and 2, and the third starts the window, which has already set the count to
            // 0; saving after it would undo that.
            RecordInfiniteHintEndTime();
            return;
        }

        KVStorage.SetInt(KEY_AD_COUNT_FOR_LIMIT, count);
        KVStorage.Flush();
    }

    public static int GetIapGuideTestMode() => Reg.PlatformAPI.GetIAPGuideTestType();

    public static int GetPurchasedTestMode() => Reg.PlatformAPI.GetPurchasedGuideTestType();

    public static void RecordPurchasedAction(string sku)
    {
        KVStorage.SetString(KEY_LAST_PURCHASED_SKU, sku);
        KVStorage.Flush();
    }

    public static string GetLastPurchaseSku() => KVStorage.GetString(KEY_LAST_PURCHASED_SKU, "");

    public static bool ShouldShowIAPGuide()
    {
        var level = AccountRecord.GetCurrentLevel(NewGameMode.Base);
        var lastShown = UserStrategy.GetLastIAPGuideShowLevel();
        // The guide appears at most once in each block of 100 levels, found by whole-number
        // division: last shown at 120, it stays away at 199 (1 and 1) and may return at 200 (1 and
        // 2). A last level of 0 blocks nothing.
        if (level < FirstGuideLevel || (lastShown > 0 && lastShown / LevelsPerGuide == level / LevelsPerGuide))
            return false;

        return SeemsShortOfCoins(level) && Guide["enable"].AsInt == 1;
    }

    /// <summary>
    /// Players who have purchased get the first entry of the "old" list, others the single "new"
    /// offer.
    /// </summary>
    public static PayableUnit GetIAPGuidePayableUnit() =>
        IapStrategy.GetIsPurchased() ? GetIAPGuideSkuInfo() : GetIAPBeginnerGuideSkuInfo();

    public static PayableUnit GetIAPGuideSkuInfo() => ParseSkuInfo(Guide["old"]["skuInfo_list"][0]);

    public static PayableUnit GetIAPBeginnerGuideSkuInfo() => ParseSkuInfo(Guide["new"]["skuInfo"]);

    public static PayableUnit ParseSkuInfo(JsonTree node) => PayableUnit.Create(
        node["sku"].AsText, node["price"].AsFloat, node["oldPrice"].AsFloat,
        node["coin"].AsInt, node["hint"].AsInt, node["time"].AsInt, node["off"].AsInt);

    /// <summary>
    /// Up to level 99 the sign is 5 video views or 5 shop views in total. From 100 on it is a
    /// second video in the current level or fewer than 100 coins.
    /// </summary>
    private static bool SeemsShortOfCoins(int level) => level < LevelsPerGuide
        ? GameMaster.userData.GetVideoViewCount() >= GuideVideoViews || GameMaster.userData.GetShopViewCount() >= GuideShopViews
        : UserBehaviour.Instance.GetCurLevelVideoCnt(NewGameMode.Base) > 1 || AccountRecord.Instance.Bills < GuideCoinShortage;
}
