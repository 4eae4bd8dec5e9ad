/*
 * Runs the revive offer of a lost level on top of the shared flow in ReviveOffer. Show fills the
 * goal bar, and the shine on the watch button starts once a video is ready, either there or in
 * OnVideoLoaded, and stops when a tap reaches Watch. The base class settles the outcome, while the
 * overrides here add the sound, the shine and the reports.
 */
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Revives;

/// <summary>The revive offer of a level.</summary>
public sealed partial class LevelBackLifeDialog : ReviveOffer<LevelBackLifeDialogContext>
{
    private FadeAndScanAnimation fadeAndScanAnimation = null!;
    private FillBar goalBar = null!;

    protected override bool IsVideoReady => Video.IsLoaded();

    private int GoalPercent => dialogContext.levelInfo.GetGoalPercent();

    /// <summary>The goals' progress and the number of the revive on offer.</summary>
    private string ReviveLabel => AnalyticLabel.Join(GoalPercent, dialogContext.reliveTimes + 1);

    public static void ShowDialog(LevelInfo level, int reliveTimes, Action onRefuse, Action onRevive, int gameEnds, bool hardLevel) =>
        DialogUtil.ShowDialogWithContext(nameof(LevelBackLifeDialog), new LevelBackLifeDialogContext
        {
            levelInfo = level,
            reliveTimes = reliveTimes,
            closeCallBack = onRefuse,
            backLifeCallBack = onRevive,
            hardLevel = hardLevel,
        });

    public override void Show()
    {
        // The base adds the video listeners and asks for a load, so a video that arrives later
        // starts the shine through OnVideoLoaded.
        base.Show();
        goalBar.Value = GoalPercent / 100f;
        goalBar.Label.Text = Invariant($"{GoalPercent}%");
        if (IsVideoReady)
            fadeAndScanAnimation.Play();
        Record("revive_show", ReviveLabel);
        Report("show");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SoundHelper.PlaySoundEffect(SoundConstants.Lose_Game);
    }

    protected override void Watch()
    {
        fadeAndScanAnimation.Stop();
        Log.Info("Watch");
        // Counts every accepted tap, even one that finds no video.
        Preferences.SetInt(MainGameController.FirstWatchAdKey, Preferences.GetInt(MainGameController.FirstWatchAdKey) + 1);
        // Without a video the offer stays undecided, so the player can still pay, refuse or tap
        // again.
        if (!Video.IsLoadedWhenShow())
        {
            Report("ad_click", "nofill");
            TipController.instance?.ShowTip("ad not ready!");
            return;
        }

        Video.ShowAd();
        Record("revive_ad_click", ReviveLabel);
        Report("ad_click", "show");
    }

    protected override void OnVideoLoaded()
    {
        base.OnVideoLoaded();
        fadeAndScanAnimation.Play();
    }

    /// <summary>
    /// With no further video loaded the button disappears, until the base's OnVideoLoaded brings it
    /// back.
    /// </summary>
    protected override void OnVideoSkipped() => watchButton.Node.SetActive(Video.IsLoadedWhenShow());

    protected override void OnCoinsLacking() => Report("coin_lack");

    protected override void OnPaid()
    {
        Record("revive_coin_click", AnalyticLabel.Join(ReviveLabel, Price));
        Report("coin");
    }

    private static void Record(string behaviour, string label) => FirebaseAnalyticsUtil.RecordUserBehavior(behaviour, "label", label);

    private static void Report(string action, string label = "") => Reg.PlatformAPI.ReportEvent("level_revive", action, label);
}
