/*
 * Shows the daily challenge on the home screen as open or locked. OnFirstFrame compares the stored
 * next play time with the server's time once; if time remains, CountDown ticks it away and unlocks
 * the entry without a reload. SetLocked keeps the button, box picture and colour in step.
 */
using Homeward.Game.Shell.Home;

namespace Homeward.Game.Rewards.Daily;

/// <summary>The home screen's button for the daily challenge. Once played, it is locked and counts down to midnight.</summary>
public sealed class DailyHomeEntry : Component
{
    private static readonly Color LockColor = Color.Hex(0xB4AAA2);

    private Node timeContainer = null!;
    private Label timeText = null!;
    private Image bgImg = null!;
    private Image boxImg = null!;
    private AnimatedButton btn = null!;

    /// <summary>The seconds until the entry unlocks.</summary>
    private int totalTime;

    public static Node Build() => new DailyHomeEntry().Layout();

    protected override void OnFirstFrame()
    {
        // Zero or less means that the next play time has been reached, so the entry is open.
        totalTime = TimeUtil.Seconds(DailyChallengeManager.Instance.GetNextTime() - SyncData.GetServerTimestamp());
        SetLocked(totalTime > 0);
        if (totalTime > 0)
            Run(CountDown());
        else
            timeText.Text = "Mission";
    }

    private static void Open()
    {
        // No win and no failure make the dialog show its entry screen, and isFromHome makes its
        // Home action just close it.
        DailyChallengeDialog.ShowDialog(isWin: false, score: 0, DailyFailure.None, isFromHome: true);
        Reg.PlatformAPI.ReportRealTimeEvent("daily", "entry_clk", "");
    }

    private IEnumerable<Wait> CountDown()
    {
        for (; totalTime > 0; totalTime--)
        {
            ShowTime();
            yield return Wait.Seconds(1);
        }

        // The loop ends before drawing zero, so this shows 00:00:00 before the time is hidden.
        ShowTime();
        SetLocked(false);
        timeContainer.SetActive(false);
    }

    /// <summary>
    /// 3725 seconds give 01:02:05. Hours are not wrapped at 24.
    /// </summary>
    private void ShowTime() => timeText.Text = $"{totalTime / 3600:00}:{totalTime / 60 % 60:00}:{totalTime % 60:00}";

    private void SetLocked(bool isLocked)
    {
        btn.interactable = !isLocked;
        boxImg.Sprite = isLocked ? DailyBoxes.Locked : DailyBoxes.Available;
        bgImg.Color = isLocked ? LockColor : Color.White;
    }

    private Node Layout()
    {
        var entry = HomeEntry.Build("Daily", "Art/Daily/box-ready", Open).Bind(out btn).Bind(out bgImg).Bind(out timeText).With(this);
        // The icon is found by name, so HomeEntry must keep a child called "Icon" with an Image.
        boxImg = entry.Find("Icon")!.Require<Image>();
        // The label's parent, so that hiding it takes the label's surroundings along.
        timeContainer = timeText.Node.Parent!;
        return entry;
    }
}
