/*
 * Checks the game's time helpers against a clock that the tests move themselves. Countdowns and
 * the score updater run inside a started game, where waiting or skipping passes the time, while
 * the ticker is advanced by hand with no game at all. The calendar checks fix both the zone and
 * the start time, so their results do not depend on the machine that runs them.
 */
using System.Globalization;
using Homeward.Game.Core.Timing;
using Timer = Homeward.Game.Core.Timing.Timer;

namespace Homeward.Game.Tests.Core;

/// <summary>Countdowns, tickers, days and weeks.</summary>
public class TimingTests
{
    [Fact]
    public void A_countdown_reports_each_second_once_and_frees_its_key_before_zero()
    {
        using var game = CoreFixture.Start();
        var center = CountDownCenter.DefaultCenter;
        var heard = new List<int>();
        center.StartCountDown(3, "key", left =>
        {
            heard.Add(left);
            // Starting again under the same key works here only because the key is freed before
            // zero is reported. The negative length reports 0 at once, which is recorded as 100.
            if (left == 0)
                center.StartCountDown(-5, "key", again => heard.Add(100 + again));
        });
        // The key is still taken by the first countdown, so this start is ignored and 50 is never
        // heard.
        center.StartCountDown(50, "key", heard.Add);

        game.Wait(5);

        Assert.Equal([3, 2, 1, 0, 100], heard);
    }

    [Fact]
    public void A_countdown_skips_lost_seconds_and_may_stop_a_later_one()
    {
        using var game = CoreFixture.Start();
        var center = CountDownCenter.DefaultCenter;
        var heard = new List<int>();
        center.StartCountDown(0, "first", _ => center.StopCountDown("second"));
        center.StartCountDown(9, "second", heard.Add);
        center.StartCountDown(60, "third", heard.Add);

        // The third countdown reports 60 on the step, 20 after 40 lost seconds, and 0 rather than
        // a negative number after the hour. The second never reports its 9, because the first ends
        // at once and stops it.
        game.Step().Skip(TimeSpan.FromSeconds(40)).Skip(TimeSpan.FromHours(1));

        Assert.Equal([60, 20, 0], heard);
    }

    /// <summary>
    /// Each row gives the first values shown. From 0 to 100 the steps are 30 and the last is cut
    /// short at 100; to 1,000 the first step is 330 and the next 30.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 30, 60, 90, 100 })]
    [InlineData(1_000, new[] { 330, 360 })]
    [InlineData(99_999, new[] { 3_330 })]
    [InlineData(1_000_000, new[] { 333_330 })]
    [InlineData(1_000_001, new[] { 33_330 })]
    public void A_score_counts_up_in_steps_that_suit_the_distance(int target, int[] firstValues)
    {
        using var game = CoreFixture.Start();
        var shown = new List<int>();
        var completions = new List<int>();
        var updater = Timer.ScheduleScoreUpdater(0, target, shown.Add, completions.Add, CountDownCenter.DefaultCenter);

        // The extra steps give a repeated completion the chance to show up.
        game.WaitUntil(() => updater.IsCompleted).Step(5);

        Assert.Equal(firstValues, shown.Take(firstValues.Length));
        Assert.Equal(target, shown[^1]);
        Assert.Equal([target], completions);
    }

    [Fact]
    public void A_ticker_keeps_the_remainder_and_gathers_nothing_while_paused()
    {
        var ticker = new FrameTimer();
        int ticks = 0;
        ticker.onFrameUpdated += _ => ticks++;
        ticker.ChangeFrameTime(0.5f);
        ticker.Play();

        ticker.Advance(1.2f);
        ticker.Pause();
        ticker.Advance(10);
        Assert.Equal(2, ticks);

        // The 1.2 seconds gave two ticks of 0.5 and left 0.2. With 0.31 more that makes 0.51,
        // enough for the third tick, and the ten paused seconds add nothing.
        ticker.Resume();
        ticker.Advance(0.31f);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Days_are_local_and_weeks_turn_on_Sunday_at_eight_UTC()
    {
        // Nine hours ahead of UTC, the start is 19:00 local time, five hours before midnight.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        using var game = GameDriver.Bare(new DriverOptions { Zone = zone, StartTime = At("2026-06-10 10:00") });

        Assert.Equal(5 * 3600, TimeUtil.SecondsToTomorrow());
        Assert.Equal(TimeUtil.GetCurrentUnixTimeStamp(), TimeUtil.ConverToUnixTimestamp(Clock.Now));
        // Local midnight falls at 15:00 UTC, so these two moments are the first and last minute of
        // 10 June.
        Assert.True(TimeUtil.IsSameDay(Unix("2026-06-09 15:00"), Unix("2026-06-10 14:59")));
        Assert.True(TimeUtil.IsLater(Unix("2026-12-31 15:00"), Unix("2026-12-31 14:59")));
        Assert.True(TimeUtil.IsSameWeek(Unix("2026-06-13 23:00"), Unix("2026-06-14 07:59")));
        Assert.False(TimeUtil.IsSameWeek(Unix("2026-06-13 23:00"), Unix("2026-06-14 08:00")));
        // In local time this is the first minute of Sunday 4 January, which opens the second week.
        Assert.Equal(2, TimeUtil.GetCurrentWeekOfYear(Unix("2026-01-03 15:00")));
        Assert.Equal(6, TimeUtil.CalculateDays(Clock.Now.AddHours(30), Clock.Now));

        static DateTimeOffset At(string utc) => DateTimeOffset.Parse(utc + "Z", CultureInfo.InvariantCulture);
        static long Unix(string utc) => At(utc).ToUnixTimeSeconds();
    }

    /// <summary>
    /// Minutes run past 59 when no hours are shown, so 3725 seconds read 62:05. Hours and minutes
    /// alone drop the seconds, and hours may grow to three digits.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05", "00:02", "00:02:05")]
    [InlineData(3725, "62:05", "01:02", "01:02:05")]
    [InlineData(360_000, "6000:00", "100:00", "100:00:00")]
    public void Durations_read_like_a_clock(int seconds, string minSec, string hrsMin, string hrsMinSec) => Assert.Equal(
        (minSec, hrsMin, hrsMinSec),
        (TimeUtil.TimeFormatInMinSec(seconds), TimeUtil.TimeFormatInHrsMin(seconds), TimeUtil.TimeFormatInHrsMinSec(seconds)));
}
