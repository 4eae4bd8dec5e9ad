namespace Homeward.Game.Core;

/// <summary>The registry: the event bus, the platform bridge and the flags that last for one run.</summary>
public static class Reg
{
    /// <summary>The backend's base URL.</summary>
    public static string Domain => GameSettings.Current.Domain;

    /// <summary>The prefix of the platform's class names.</summary>
    public static string PackageName => GameSettings.Current.PackageName;

    public static IPlatformAPI PlatformAPI => Shared.PlatformAPI;

    public static EventDispatcher EventDispatcher => Shared.EventDispatcher;

    /// <summary>The size of the splash scene's root, recorded at start-up.</summary>
    public static Vector2 ScreenSize { get => Shared.ScreenSize; set => Shared.ScreenSize = value; }

    /// <summary>Whether this run has been counted as a login.</summary>
    public static bool IsLogin { get => Shared.IsLogin; set => Shared.IsLogin = value; }

    /// <summary>While set, interstitial ads are neither loaded nor shown.</summary>
    public static bool IsNoAd { get => Shared.IsNoAd; set => Shared.IsNoAd = value; }

    /// <summary>Whether the coins for the first social login have been paid in this run.</summary>
    public static bool IsAddFbLoginFreeCoins { get => Shared.IsAddFbLoginFreeCoins; set => Shared.IsAddFbLoginFreeCoins = value; }

    /// <summary>Whether the player began a login from the cloud sync button, so that the server's data is fetched unasked.</summary>
    public static bool IsLoginFromSync { get => Shared.IsLoginFromSync; set => Shared.IsLoginFromSync = value; }

    public static bool IsNOAdFree { get => Shared.IsNOAdFree; set => Shared.IsNOAdFree = value; }

    public static bool isShowFreeCoinsDialog { get => Shared.IsShowFreeCoinsDialog; set => Shared.IsShowFreeCoinsDialog = value; }

    /// <summary>Makes the home screen open on its team page, once.</summary>
    public static bool IsJumpToHelpGuide { get => Shared.IsJumpToHelpGuide; set => Shared.IsJumpToHelpGuide = value; }

    public static int _helpTriggerScore { get => Shared.HelpTriggerScore; set => Shared.HelpTriggerScore = value; }

    public static bool _showHelpTestInfo { get => Shared.ShowHelpTestInfo; set => Shared.ShowHelpTestInfo = value; }

    public static bool IsMissionNotifyShow { get => Shared.IsMissionNotifyShow; set => Shared.IsMissionNotifyShow = value; }

    public static bool IsDailyChallengeNotifyShow
    {
        get => Shared.IsDailyChallengeNotifyShow;
        set => Shared.IsDailyChallengeNotifyShow = value;
    }

    public static int GambleChapter { get => Shared.GambleChapter; set => Shared.GambleChapter = value; }

    public static int GambleLevel { get => Shared.GambleLevel; set => Shared.GambleLevel = value; }

    public static bool IsShowInterstitialAd { get => Shared.IsShowInterstitialAd; set => Shared.IsShowInterstitialAd = value; }

    public static bool IsFirstEnterGamePage { get => Shared.IsFirstEnterGamePage; set => Shared.IsFirstEnterGamePage = value; }

    public static bool IsEditorGame { get => Shared.IsEditorGame; set => Shared.IsEditorGame = value; }

    private static State Shared => Scope.Get<State>();

    public static string GetJavaClassName(string className) => $"{PackageName}.{className}";

    public static string GetUrl(string path) => Domain + path;

    public static bool IsGuideLevel(int level) => level is 1 or 3 or 8 or 10 or 18 or 20 or 30;

    private sealed class State
    {
        public readonly EventDispatcher EventDispatcher = new();
        public readonly IPlatformAPI PlatformAPI = new AndroidAPI();
        public Vector2 ScreenSize;
        public bool IsLogin;
        public bool IsJumpToHelpGuide;
        public bool IsNoAd;
        public bool IsAddFbLoginFreeCoins;
        public bool IsLoginFromSync;
        public bool IsNOAdFree;
        public bool IsShowFreeCoinsDialog;
        public int HelpTriggerScore = 5;
        public bool ShowHelpTestInfo;
        public bool IsMissionNotifyShow;
        public bool IsDailyChallengeNotifyShow;
        public int GambleChapter = 1;
        public int GambleLevel = 1;
        public bool IsShowInterstitialAd;
        public bool IsFirstEnterGamePage = true;
        public bool IsEditorGame = true;
    }
}
