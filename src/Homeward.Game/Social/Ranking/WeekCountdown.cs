/*
 * Shows the time left until the week ends. The panel starts transparent, and CountTo stores the
 * end, starts the ticking hand and fades the panel in if the end is still ahead. From then on
 * OnFixedStep compares the end with the server's time and rewrites the text when the minute
 * changes.
 */
using System.Globalization;

namespace Homeward.Game.Social.Ranking;

/// <summary>The time left in the week, beside a ticking stopwatch. Unseen until it is given an end that lies ahead.</summary>
public sealed class WeekCountdown : Component
{
    private const float FadeSeconds = 0.25f;
    private const float TickSeconds = 0.3f;
    private const float RestSeconds = 0.7f;

    private Node hand = null!;
    private Label timeText = null!;
    private DateTime? dateTime;
    private long shownMinutes = -1;
    private Sequence? handsAnim;

    public static Node Build() => new WeekCountdown().Layout();

    public static string TimeFormat(int n) => n.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>A Unix time on the device's calendar.</summary>
    public static DateTime GetOddTime(long expireTime) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(expireTime), Clock.Device.LocalTimeZone).DateTime;

    public static string Format(TimeSpan left)
    {
        // With 29 hours and 5 minutes left this gives "1 day 05:05". Under a day, blanks stand in
        // for the day text.
        var days = left.Days switch { > 1 => $"{left.Days} days ", 1 => "1 day ", _ => "   " };
        return $"{days}{TimeFormat(left.Hours)}:{TimeFormat(left.Minutes)}";
    }

    public void CountTo(string? expireTime)
    {
        // A text that yields no number leaves a running countdown as it was.
        if (Digits.ParseLong(expireTime) is not { } end)
            return;

        dateTime = GetOddTime(end);
        handsAnim?.Kill();
        // Tick turns the hand by relative steps, so a turn cut short would otherwise shift all
        // later ones.
        hand.Rotation = 1;
        Tick();
        if (SyncData.GetServerTimestamp() < end)
            Node.TweenFade(1, FadeSeconds);
    }

    protected override void OnFixedStep()
    {
        if (dateTime is not { } end)
            return;

        // Part minutes are dropped and a past end counts as 0. The initial -1 in shownMinutes
        // matches no result, so the first step writes the text.
        var minutes = Math.Max(0, (long)(end - SyncData.ServerTime).TotalMinutes);
        if (minutes != shownMinutes)
            (shownMinutes, timeText.Text) = (minutes, Format(TimeSpan.FromMinutes(minutes)));
    }

    /// <summary>
    /// A quarter turn of 0.3 seconds and a rest of 0.7 make one tick a second. Incremental loops go
    /// on from the angle reached.
    /// </summary>
    private void Tick() => handsAnim = new Sequence().WithTarget(Node)
        .Append(hand.TweenRotateBy(-90, TickSeconds).WithEase(Ease.InOutBack))
        .AppendInterval(RestSeconds)
        .WithLoops(Tween.Forever, LoopKind.Incremental);

    private Node Layout() => Kit.Panel(PanelStyle.Pill, 330, 72,
            Kit.Image("Art/Leagues/dial").At(-146, 6).With(Kit.Image("Art/Leagues/dial-hand").At(0, -5).Bind(out hand)),
            Kit.Text("", TextStyle.Light, 38).Sized(240, 54).At(26, 2).Bind(out timeText))
        .Named("Countdown").With(new AlphaGroup { Alpha = 0 }, this);
}
