/*
 * Forwards the game's platform requests to native classes that Initialize looks up by name. Until
 * a class is bound its field is null, so the null-conditional calls are skipped and queries return
 * their fallback. Queries for numbers and flags ask for nullable types, which lets a missing
 * answer be told from a real 0 or false. A few operations do nothing or return a constant without
 * asking the platform.
 */
namespace Homeward.Game.Services.Bridge;

/// <summary>The platform as static calls on named classes, each with a fallback for an unbound class or a missing answer.</summary>
public sealed class AndroidAPI : IPlatformAPI
{
    private const int DefaultTestType = 1;
    private const int DefaultAdLimitCount = 10;
    /// <summary>
    /// Four hours: 4 x 3600 seconds.
    /// </summary>
    private const int DefaultAdLimitSeconds = 14400;

    private static readonly string PackagedVersion = typeof(AndroidAPI).Assembly.GetName().Version!.ToString(3);

    private NativeClass? activityClass;
    private NativeClass? androidUtility;
    private NativeClass? analyticsHelperClass;
    private NativeClass? firebaseAnalyticsHelperClass;
    private NativeClass? userNotificationManagerClass;
    private NativeClass? remoteConfigHelper;
    private NativeClass? adBridgeClass;

    public void Initialize()
    {
        // The && chain stops at the first class that is not found, and the fields after it stay
        // null. If the analytics helper is missing, for example, the activity and the utility are
        // bound, while Firebase, notifications, remote configuration and the ad bridge all work on
        // fallbacks. The order therefore decides what survives a failed lookup. The last class is
        // only looked for, not kept, and affects nothing but the log line.
        var allBound = Bind("EnginePlayerActivity", out activityClass)
            && Bind("util.Utility", out androidUtility)
            && Bind("analytics.AnalyticsHelper", out analyticsHelperClass)
            && Bind("analytics.FirebaseAnalyticsHelper", out firebaseAnalyticsHelperClass)
            && Bind("notification.UserNotificationManager", out userNotificationManagerClass)
            && Bind("config.RemoteConfigHelper", out remoteConfigHelper)
            && Bind("adbridge.EngineAdBridge", out adBridgeClass)
            && Bind("notification.NotificationUtil", out _);
        if (!allBound)
            Log.Info("API initialize failed!");
    }

    public void HidePlatformSplash() => activityClass?.Call("hideAndroidSplash");

    public string? GetHttpHeader() => androidUtility?.Call<string>("getHttpHeader");

    /// <summary>
    /// Gives an empty text, not null, when there is no keyword: BridgeChecker.GetKeyWord reads its
    /// Length without a null check.
    /// </summary>
    public string GetReferKeyword() => activityClass?.Call<string>("getUserKeyword") ?? "";

    public string GetVersionName() => activityClass?.Call<string>("getVersionName") ?? PackagedVersion;

    public void ShowToast(string message) => activityClass?.Call("showToast", message);

    public void PerformHapticFeedback() => activityClass?.Call("performHapticFeedback");

    public string? GetSkuPrice(string sku) => activityClass?.Call<string>("getSkuPrice", sku);

    /// <summary>
    /// True means only that the request was handed to the activity, not that anything was bought.
    /// The outcome arrives later as a message.
    /// </summary>
    public bool MakePurchase(string sku)
    {
        activityClass?.Call("buyCredits", sku);
        return activityClass is not null;
    }

    public bool IsAdFreeUser() => activityClass?.Call<bool?>("getRemoveAdsUnlocked") ?? false;

    public string? GetViewConfig(int viewId) => null;

    public void ShareGame() => activityClass?.Call("shareApp");

    public void ContactUs() => activityClass?.Call("sendFeedback");

    public void RateUs() => activityClass?.Call("rateUs");

    /// <summary>
    /// True means that the code was sent for checking, not that it is valid. A null or empty code
    /// is turned down here without a native call.
    /// </summary>
    public bool TryVerifyGiftCode(string? giftCode)
    {
        if (activityClass is null || string.IsNullOrEmpty(giftCode))
            return false;

        activityClass.Call("verifyGiftCode", giftCode);
        return true;
    }

    public bool IsAppInstalled(string storeId) => false;

    public bool OpenInMarket(string storeId) => false;

    public string? GetLaunchUrlString() => null;

    public string? GetConfigString(bool force)
    {
        if (activityClass is null)
            return null;

        var level = TextOf(AccountRecord.Instance.LevelOrder);
        var coins = TextOf(AccountRecord.Instance.Bills);
        // The native method takes its eleven arguments by position: the level is second, the coins
        // third and the force flag last. Adding or dropping one would shift the rest. All go as
        // text, the flag as "True" or "False".
        return activityClass.Call<string>("getConfigString", "", level, coins, "", "", "", "", "", "", "", TextOf(force));
    }

    public void PrintLog(string message) => adBridgeClass?.Call("logMsg", message);

    public void SyncTime() => activityClass?.Call("syncTimestamp");

    public void ShowFAQ()
    {
    }

    public string? eud(string text) => activityClass?.Call<string>("EUD", text);

    public string? eudd(string text) => activityClass?.Call<string>("EUDD", text);

    /// <summary>
    /// Action and label may be of any type, because TextOf turns them into text before the call; a
    /// null becomes an empty text.
    /// </summary>
    public void ReportEvent(string category, object? action, object? label) =>
        analyticsHelperClass?.Call("sendEvents", category, TextOf(action), TextOf(label));

    public void ReportRealTimeEvent(string category, object? action, object? label) =>
        analyticsHelperClass?.Call("sendRealTimeEvents", category, TextOf(action), TextOf(label));

    public bool IsUserBehaviorLogEnable() => activityClass?.Call<bool?>("isUserBehaviorLogEnable") ?? false;

    public void ReportEventByFireBase(string eventName, string? json) => firebaseAnalyticsHelperClass?.Call("sendEvent", eventName, json);

    public void RecordFbAppEvent(string name) => activityClass?.Call("logEvent", name);

    /// <summary>
    /// Calls the same native method name as the one-argument overload, told apart by its arguments.
    /// The sum is already text, so the caller settles its number format.
    /// </summary>
    public void RecordFbAppEvent(string name, string valueToSum, string parameters) =>
        activityClass?.Call("logEvent", name, valueToSum, parameters);

    public void RecordPurchaseSuccess(string valueToSum) => activityClass?.Call("purchaseSuccess", valueToSum);

    /// <summary>
    /// A switch that cannot be read counts as off.
    /// </summary>
    public bool IsFucEnableByRemoteKey(string key) => remoteConfigHelper?.Call<bool?>("isKeyEnable", key) ?? false;

    /// <summary>
    /// An answer of 0 is kept; only a missing one gives way to the caller's default.
    /// </summary>
    public int GetValueByRemoteKey(string key, int defaultValue) => remoteConfigHelper?.Call<int?>("getValueByKey", key) ?? defaultValue;

    /// <summary>
    /// Falls back to true, unlike the other yes-or-no queries here, so notifications count as on
    /// when the platform cannot say.
    /// </summary>
    public bool IsNotificationOn() => userNotificationManagerClass?.Call<bool?>("isNotificationOn") ?? true;

    /// <summary>
    /// The flag crosses as 1 or 0, not as a boolean, as it does in RecordMissionFuncEnable.
    /// </summary>
    public void SetIsNotificationOn(bool on) => userNotificationManagerClass?.Call("setIsNotificationOn", on ? 1 : 0);

    public bool IsLaunchFromNotification() => userNotificationManagerClass?.Call<bool?>("isFromNotification") ?? false;

    public void RequestNotification()
    {
    }

    public void RecordCurrentStatus(int level, int chest, int chestState) =>
        userNotificationManagerClass?.Call("recordCurrentStatus", level, chest, chestState);

    public void RecordMaxPassedLevel(int level) => userNotificationManagerClass?.Call("recordMaxPassedLevel", level);

    public void RecordMissionProgress(int missionId, int progress, int goal) =>
        userNotificationManagerClass?.Call("recordMissionProgress", missionId, progress, goal);

    public bool IsFromDailyChallengeNotify() => activityClass?.Call<bool?>("isFromDailyChallengeNotify") ?? false;

    public bool IsFromMissionNotify() => activityClass?.Call<bool?>("isFromMissionNotify") ?? false;

    public void RecordMissionFuncEnable(bool enable) => userNotificationManagerClass?.Call("recordMissionFuncEnable", enable ? 1 : 0);

    /// <summary>
    /// Shares DefaultTestType with the three other test-type queries, so changing that constant
    /// moves all four fallbacks.
    /// </summary>
    public int GetAdLimitTestType() => remoteConfigHelper?.Call<int?>("getAdTestType") ?? DefaultTestType;

    public int GetAdLimitCount() => remoteConfigHelper?.Call<int?>("getAdLimitCount") ?? DefaultAdLimitCount;

    public int GetAdLimitTime() => remoteConfigHelper?.Call<int?>("getAdLimitTime") ?? DefaultAdLimitSeconds;

    public int GetIAPGuideTestType() => remoteConfigHelper?.Call<int?>("getIapGuideTestType") ?? DefaultTestType;

    public int GetPurchasedGuideTestType() => remoteConfigHelper?.Call<int?>("getPurchasedGuideTestType") ?? DefaultTestType;

    public string GetLevelConfig() => remoteConfigHelper?.Call<string>("getLevelConfig") ?? "";

    public int GetAdChestTestType() => remoteConfigHelper?.Call<int?>("getAdChestTestType") ?? DefaultTestType;

    public string GetStringByRemoteKey(string key) => remoteConfigHelper?.Call<string>("getStringByKey", key) ?? "";

    public string GetTestConfig() => activityClass?.Call<string>("getConfig") ?? "";

    public void ShowBanner() => activityClass?.Call("showBanner");

    public void HideBanner() => activityClass?.Call("hideBanner");

    /// <summary>
    /// Expands the relative name through Reg before the lookup. The result is stored even when it
    /// is null, so a failed lookup clears the field.
    /// </summary>
    private static bool Bind(string relativeName, out NativeClass? bound)
    {
        bound = NativeBridge.Find(Reg.GetJavaClassName(relativeName));
        return bound is not null;
    }

    /// <summary>
    /// Formats with the invariant culture, so 1.5 is sent as "1.5" whatever the device's language.
    /// Null gives an empty text.
    /// </summary>
    private static string TextOf(object? value) => Invariant($"{value}");
}
