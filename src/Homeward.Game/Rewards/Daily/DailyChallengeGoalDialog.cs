/*
 * Shows the goal for a moment and holds the game clock meanwhile. ShowDialog opens the banner and
 * pauses the game; a timer, or Close, then leads to OnCloseClick, which slides it away, runs the
 * caller's action and resumes the game.
 */
namespace Homeward.Game.Rewards.Daily;

/// <summary>The short banner that states the goal at the start of a Daily game. The clock waits for it.</summary>
public sealed class DailyChallengeGoalDialog : Dialog<DailyChallengeGoalDialogContext>
{
    private const float StaySeconds = 1.5f;
    private const float LeaveSeconds = 0.3f;
    private const float OffScreen = -2400;

    private Label tips = null!;
    /// <summary>
    /// Set on the first close and not reset, so the timer firing after a back key does not resume
    /// the game twice.
    /// </summary>
    private bool isLeaving;

    /// <summary>
    /// Also used by DailyChallengeDialog's entry screen, so both state the goal alike: "Reach 200
    /// score in 90s".
    /// </summary>
    internal static string GoalText => $"Reach {DailyChallengeManager.Instance.GOAL} score in 90s";

    public static void ShowDialog(Action? onClose)
    {
        DialogUtil.ShowDialogWithContext(nameof(DailyChallengeGoalDialog), new DailyChallengeGoalDialogContext { onClose = onClose });
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_PAUSE);
    }

    public override void Show()
    {
        base.Show();
        SoundHelper.PlaySoundEffect(SoundConstants.Target_Appear);
        tips.Text = GoalText;
        Timer.Schedule(StaySeconds, OnCloseClick, this);
    }

    /// <summary>However the banner is closed, by its timer or the back key, the clock resumes, once.</summary>
    public override void Close() => OnCloseClick();

    public void OnCloseClick()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        // Ends with base.Close, not Close: the override leads back here, where isLeaving would
        // stop it and the dialog would stay open.
        new Sequence()
            .Append(panel.TweenLocalMoveY(OffScreen, LeaveSeconds).WithEase(Ease.OutQuart))
            .Join(background!.TweenFade(0, LeaveSeconds))
            .OnComplete(base.Close);
        // Runs as the slide starts, not when it ends, and before the resume event.
        dialogContext.onClose?.Invoke();
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_RESUME);
        SoundHelper.PlaySoundEffect(SoundConstants.Target_Lose);
    }

    [Template(DialogUtil.TemplateFolder + nameof(DailyChallengeGoalDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Daily Challenge", 560) { HasClose = false },
        Kit.Rays(380, onPaper: true).At(0, 40),
        Kit.Icon("clock", 210).At(0, 40),
        Kit.Label("", 60).Sized(760, 90).At(0, -140).Bind(out tips));
}
