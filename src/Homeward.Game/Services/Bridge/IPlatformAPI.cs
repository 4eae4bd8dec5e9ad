namespace Homeward.Game.Services.Bridge;

/// <summary>Everything that the game asks of the platform. No operation fails when the platform is absent.</summary>
public interface IPlatformAPI
{
    /// <summary>Binds the platform's classes. Until then every operation gives its fallback.</summary>
    void Initialize();

    void HidePlatformSplash();

    /// <summary>The value of the "Basic-Info" header. It holds a secret: never log it.</summary>
    string? GetHttpHeader();

    /// <summary>The referrer keyword that the app was installed or launched with.</summary>
    string GetReferKeyword();

    string GetVersionName();

    void ShowToast(string message);

    void PerformHapticFeedback();

    /// <summary>The store's price text, or null.</summary>
    string? GetSkuPrice(string sku);

    /// <summary>Starts a purchase, which is answered by the message PaymentSuccess or PaymentFailure. False: there is no store.</summary>
    bool MakePurchase(string sku);

    bool IsAdFreeUser();

    string? GetViewConfig(int viewId);

    void ShareGame();

    void ContactUs();

    void RateUs();

    bool TryVerifyGiftCode(string? giftCode);

    bool IsAppInstalled(string storeId);

    bool OpenInMarket(string storeId);

    string? GetLaunchUrlString();

    /// <summary>The remote configuration as JSON; <paramref name="force"/> asks the platform to refresh it.</summary>
    string? GetConfigString(bool force);

    void PrintLog(string message);

    /// <summary>Asks for the time, which is answered by the message OnTimestampSynced.</summary>
    void SyncTime();

    void ShowFAQ();

    /// <summary>Unscrambles a server's text.</summary>
    string? eud(string text);

    /// <summary>Scrambles a request's text.</summary>
    string? eudd(string text);

    void ReportEvent(string category, object? action, object? label);

    void ReportRealTimeEvent(string category, object? action, object? label);

    bool IsUserBehaviorLogEnable();

    void ReportEventByFireBase(string eventName, string? json);

    void RecordFbAppEvent(string name);

    void RecordFbAppEvent(string name, string valueToSum, string parameters);

    void RecordPurchaseSuccess(string valueToSum);

    bool IsFucEnableByRemoteKey(string key);

    int GetValueByRemoteKey(string key, int defaultValue);

    bool IsNotificationOn();

    void SetIsNotificationOn(bool on);

    bool IsLaunchFromNotification();

    void RequestNotification();

    void RecordCurrentStatus(int level, int chest, int chestState);

    void RecordMaxPassedLevel(int level);

    void RecordMissionProgress(int missionId, int progress, int goal);

    bool IsFromDailyChallengeNotify();

    bool IsFromMissionNotify();

    void RecordMissionFuncEnable(bool enable);

    int GetAdLimitTestType();

    int GetAdLimitCount();

    /// <summary>The length of the rewarded-video limit's window, in seconds.</summary>
    int GetAdLimitTime();

    int GetIAPGuideTestType();

    int GetPurchasedGuideTestType();

    /// <summary>The level-difficulty configuration as JSON.</summary>
    string GetLevelConfig();

    int GetAdChestTestType();

    string GetStringByRemoteKey(string key);

    /// <summary>The test configuration as JSON.</summary>
    string GetTestConfig();

    void ShowBanner();

    void HideBanner();
}
