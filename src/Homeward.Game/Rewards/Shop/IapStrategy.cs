namespace Homeward.Game.Rewards.Shop;

/// <summary>What is stored about the player's purchases and the limited offer. Every writer flushes the store.</summary>
public static class IapStrategy
{
    private const string PurchasedKey = "is_purchased";
    private const string PropConsumedKey = "is_prop_cosm";
    private const string GuideEnabledKey = "iap_guide_enable_show";
    private const string GuideTriggeredKey = "is_iap_guide_trigger";
    private const string VideoCountKey = "video_ad_watch_cnt";
    private const string GuideEndTimeKey = "iap_guide_end_time";
    private const string GuideSourceKey = "iap_guide_source";
    private const string PropFreeLevelKey = "pfrepl";
    private const int DefaultOfferHours = 48;
    private const int SecondsPerHour = 3600;

    public static bool IsPurchased => GetIsPurchased();

    /// <summary>The last level in which props are free; 0 for none.</summary>
    public static int PropFreeExpireLevel => KVStorage.GetInt(PropFreeLevelKey);

    private static bool IsOfferSpent => GetIAPGuideTriggered() || IsPurchased;

    private static int GuideSecondsLeft => Math.Max(0, TimeUtil.Seconds(KVStorage.GetLong(GuideEndTimeKey) - SyncData.GetServerTimestamp()));

    public static bool GetIsPurchased() => KVStorage.GetBool(PurchasedKey, false);

    public static void SetPurchased() => KVStorage.Save(PurchasedKey, true);

    public static bool GetPropCosumed() => KVStorage.GetBool(PropConsumedKey, false);

    public static void SetPropCosumed() => KVStorage.Save(PropConsumedKey, true);

    public static bool GetIAPGuideEnabelShow() => KVStorage.GetBool(GuideEnabledKey, false);

    public static void SetIAPGuideEnabelShow(bool enable)
    {
        if (!enable || !IsOfferSpent)
            KVStorage.Save(GuideEnabledKey, enable);
    }

    public static bool GetIAPGuideTriggered() => KVStorage.GetBool(GuideTriggeredKey, false);

    public static void SetIAPGuideTriggered()
    {
        if (!IsOfferSpent)
            KVStorage.Save(GuideTriggeredKey, true);
    }

    public static int GetVideoAdWatchCnt() => KVStorage.GetInt(VideoCountKey);

    /// <summary>Starts the limited offer for so many hours, or for two days when given none.</summary>
    public static void RecordIAPGuideEndTime(int limitTime) =>
        KVStorage.Save(GuideEndTimeKey, SyncData.GetServerTimestamp() + (limitTime > 0 ? limitTime : DefaultOfferHours) * (long)SecondsPerHour);

    public static void ResetIAPGuideEndTime() => KVStorage.Save(GuideEndTimeKey, 0);

    public static bool IsInIAPGuideShowTime() => GuideSecondsLeft > 0;

    public static string GetIAPGuideTimeLeft()
    {
        var left = TimeSpan.FromSeconds(GuideSecondsLeft);
        return Invariant($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    public static string? GetIapGuideSource() => KVStorage.GetString(GuideSourceKey, null);

    public static void SetIapGuideSource(string source)
    {
        KVStorage.SetString(GuideSourceKey, source);
        KVStorage.Flush();
    }

    /// <summary>Makes props free for so many more levels.</summary>
    public static void RecordPropFreeExpireLevel(int levels) =>
        KVStorage.Save(PropFreeLevelKey, Math.Max(PropFreeExpireLevel, AccountRecord.Instance.LevelOrder) + levels);

    public static bool IsPropFree() => PropFreeExpireLevel >= AccountRecord.Instance.LevelOrder;

    // The offer never opens by itself, so the hooks that would lead up to it have nothing to do.
    public static bool ShouldIAPGuideShow() => false;

    public static void Init() { }

    public static void AddVideoAdWactchCnt() { }

    public static void RecordPlayErrorCount() { }

    public static void ShowIAPGuide() { }
}
