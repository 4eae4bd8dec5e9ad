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

    public static Node Build() => new DailyHomeEntry().Layout();

    protected override void OnFirstFrame()
    {
        var secondsLeft = (int)(DailyChallengeManager.Instance.GetNextTime() - SyncData.GetServerTimestamp());
        SetLocked(secondsLeft > 0);
        if (secondsLeft > 0)
            Run(CountDown(secondsLeft));
        else
            timeText.Text = "Mission";
    }

    private static void Open()
    {
        DailyChallengeDialog.ShowDialog(isWin: false, score: 0, DailyFailure.None, isFromHome: true);
        Reg.PlatformAPI.ReportRealTimeEvent("daily", "entry_clk", "");
    }

    private IEnumerable<Wait> CountDown(int secondsLeft)
    {
        for (; secondsLeft > 0; secondsLeft--)
        {
            timeText.Text = $"{secondsLeft / 3600:00}:{secondsLeft / 60 % 60:00}:{secondsLeft % 60:00}";
            yield return Wait.Seconds(1);
        }

        SetLocked(false);
        timeContainer.SetActive(false);
    }

    private void SetLocked(bool isLocked)
    {
        btn.interactable = !isLocked;
        boxImg.Sprite = isLocked ? DailyBoxes.Locked : DailyBoxes.Available;
        bgImg.Color = isLocked ? LockColor : Color.White;
    }

    private Node Layout() => new Node("Daily",
        Kit.Image("round-wood", 160, 170).At(0, 20).Bind(out bgImg),
        Kit.Icon("Art/Daily/box-ready", 150).At(0, 36).Bind(out boxImg),
        Kit.Panel(PanelStyle.Pill, 196, 66, Kit.Heading("", 34).Sized(170, 52).Bind(out timeText)).At(0, -70).Bind(out timeContainer))
        .Sized(190, 220).Pressable(Open).Bind(out btn).With(this);
}
