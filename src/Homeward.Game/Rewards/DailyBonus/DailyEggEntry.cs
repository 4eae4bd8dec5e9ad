/*
 * Puts the golden egg on Home and opens the daily bonus from it. On the first frame it either
 * starts the idle wiggle or hides itself, depending on whether the bonus is due. A click hides the
 * entry and opens the dialog, whose reward comes back through a callback.
 */
using Homeward.Game.Shell.Home;

namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>The golden egg on Home. Whether it is there is decided once, when Home is built.</summary>
public sealed class DailyEggEntry : Component
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(6);

    private Node dailyEgg = null!;
    private EggWiggle? wiggle;

    public static Node Build() => new DailyEggEntry().Layout();

    /// <summary>Whether the egg is due. A yes is also reported as a showing.</summary>
    public static bool ShouldShowDailyBonus()
    {
        // On a first launch the egg is held back until six hours after that launch.
        if (UserStrategy.IsFirstLaunch && Clock.Now - UserStrategy.GetFirstLaunchTime() < Interval)
            return false;

        var now = SyncData.ServerTime;
        // With no date stored the default makes the gap exactly six hours, which is not less than
        // the interval, so the egg is due. A dialog opened five hours ago still blocks it.
        if (now - KVStorage.GetDateTime(DailyBounsDialog.LANDING_SHOW_DATE_TIME, now - Interval) < Interval)
            return false;

        Report("display_entry", "daily_bonus_display_entry");
        return true;
    }

    public void OnDailyBonusClicked() => StartDailyBonus(reward =>
    {
        // The dialog has already paid the coins, so this only shows them being collected. Refresh
        // props, or an entry outside HomeRoot, show nothing.
        if (reward.rewardType == RewardType.Coin && Node.GetInParents<HomeRoot>() is { } home)
            CollectCoinLeader.Show(home.buyCoinsBar, home.coinTarget, reward.Count, onComplete: null, isMute: true);
    });

    public void StartDailyBonus(Action<RewardItem>? onComplete)
    {
        Node.SetActive(false);
        DailyBounsDialog.ShowDialog(onComplete);
        Report("click_entry", "golden_eggs_click_entry");
    }

    public void DailyEggIdleAnim() => wiggle ??= EggWiggle.OnHome(dailyEgg);

    public void KillTweener()
    {
        wiggle?.Stop();
        // Cleared so that DailyEggIdleAnim can start a new wiggle, since it does nothing while one
        // is held.
        wiggle = null;
    }

    protected override void OnFirstFrame()
    {
        if (ShouldShowDailyBonus())
            DailyEggIdleAnim();
        else
            Node.SetActive(false);
    }

    protected override void OnDisabled() => KillTweener();

    private static void Report(string label, string behaviour)
    {
        Reg.PlatformAPI.ReportEvent("home_page", "golden_eggs", label);
        FirebaseAnalyticsUtil.RecordUserBehavior(behaviour);
    }

    private Node Layout()
    {
        var entry = HomeEntry.Build("Bonus", "Art/Eggs/entry", OnDailyBonusClicked);
        dailyEgg = entry.Find("Icon")!.Sized(150, 150);
        return entry.With(this);
    }
}
