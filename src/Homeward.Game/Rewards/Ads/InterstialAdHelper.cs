namespace Homeward.Game.Rewards.Ads;

/// <summary>Shows the interstitial between games when the ad policy allows one.</summary>
public static class InterstialAdHelper
{
    private const AdViewId Placement = AdViewId.Interstitial;
    private const int LevelOfModesWithoutLevels = 100;

    private enum Phase
    {
        Idle,
        Showing,
        Failed,
    }

    private static State Shared => Scope.Get<State>();

    /// <summary>
    /// True when an interstitial is on its way: the caller then waits for <see cref="AppEventType.INTERTITIALS_AD_CLOSE"/>,
    /// which comes once, also if the ad fails. On false the caller goes on at once.
    /// </summary>
    public static bool ShowAd(Component? caller = null)
    {
        var level = GameDefine.GAME_TYPE == GameModeType.Levels ? AccountRecord.Instance.LevelOrder : LevelOfModesWithoutLevels;
        if (!UserStrategy.ShouldShowInterstialAd(level))
            return false;

        if (!AppInterstialAd.IsAdLoadedWhenShow(Placement))
        {
            AppInterstialAd.LoadAd(Placement);
            return false;
        }

        if (AppInterstialAd.IsShowLoading(Placement))
            LoadingAdDialog.StartLoading(ShowAfterLoading);
        else
            ShowNow();
        return true;
    }

    internal static void OnClosed()
    {
        var isCallerReleased = Shared.Phase == Phase.Failed;
        Shared.Phase = Phase.Idle;
        if (!isCallerReleased)
            ReleaseCaller();
    }

    /// <summary>A load that fails sends the same message as a show that fails, but nobody is waiting for that one.</summary>
    internal static void OnFailed()
    {
        if (Shared.Phase != Phase.Showing)
            return;

        Shared.Phase = Phase.Failed;
        ReleaseCaller();
    }

    private static void ShowAfterLoading()
    {
        ShowNow();
        LoadingAdDialog.EndLoading(atOnce: true);

        // A late answer of the store may have switched ads off during the wait.
        if (Reg.IsNoAd)
            OnFailed();
    }

    private static void ShowNow()
    {
        Shared.Phase = Phase.Showing;
        AppInterstialAd.ShowAd(Placement);
        UserStrategy.RecordInterstialShowTime();
        UserStrategy.ResetNewRound();
    }

    private static void ReleaseCaller() => Reg.EventDispatcher.DispatchEvent(AppEventType.INTERTITIALS_AD_CLOSE);

    private sealed class State
    {
        public Phase Phase { get; set; }
    }
}
