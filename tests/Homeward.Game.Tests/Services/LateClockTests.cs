using System.Globalization;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Game.Tests.Services;

/// <summary>
/// The clock past the last second that 32 bits of Unix time hold (2038-01-19 03:14:07 UTC), and far past it: what is locked
/// until a time, and what counts down to one, must still end when that time comes.
/// </summary>
public sealed class LateClockTests
{
    public static TheoryData<string, string> DailyLocks => new()
    {
        // The first second that no longer fits, on a Tuesday: the lock runs to midnight, 20 h 45 min 52 s away.
        { "2038-01-19 03:14:08", "20:45" },
        { "2099-06-01 12:00:00", "11:59" },
    };

    public static TheoryData<string, string> WeekEnds => new()
    {
        // The week ends on Sunday 2038-01-24 at 08:00 UTC, 5 days 4 h 45 min 52 s later.
        { "2038-01-19 03:14:08", "5 days 04:45" },
        { "2099-06-01 12:00:00", "5 days 19:59" },
    };

    [Theory]
    [MemberData(nameof(DailyLocks))]
    public void A_played_daily_stays_locked_until_local_midnight_through_a_restart_and_opens_after_it(string utc, string lockedFor)
    {
        var start = At(utc);
        using var game = GameDriver.Start(Save.At(level: 7), new DriverOptions { StartTime = start }).WaitFor("Mission").Wait(1);
        game.Tap<DailyHomeEntry>().Wait(0.6f).Tap<DailyChallengeDialog>("Play").WaitFor("90s");

        game.Restart().WaitForScene("Home").Wait(1);
        Assert.StartsWith(lockedFor + ":", EntryText(game));
        game.Tap<DailyHomeEntry>().Wait(1);
        Assert.False(game.Shows<DailyChallengeDialog>());

        var midnight = new DateTimeOffset(start.UtcDateTime.Date.AddDays(1), TimeSpan.Zero);
        game.Skip(midnight - game.Time.GetUtcNow() + TimeSpan.FromSeconds(1)).Restart().WaitForScene("Home").Wait(1);
        Assert.Equal("Mission", EntryText(game));
        game.Tap<DailyHomeEntry>().WaitFor<DailyChallengeDialog>();
    }

    [Theory]
    [MemberData(nameof(WeekEnds))]
    public void The_weeks_countdown_runs_to_Sunday_at_eight_and_the_next_week_follows(string utc, string left)
    {
        using var server = new TestServer(computerPlayers: true, startTime: At(utc));
        using var game = GameDriver.Start(Save.At(level: 12), new DriverOptions { Server = server }).WaitForScene("Home").Wait(0.5f);
        game.Tap("RankingTab").WaitFor(left);

        // Half a minute into the next week, a fresh start finds seven days all but that half minute to go.
        var end = At(utc).UtcDateTime.Date.AddDays(7 - (int)At(utc).DayOfWeek).AddHours(8);
        game.Skip(new DateTimeOffset(end, TimeSpan.Zero) - game.Time.GetUtcNow() + TimeSpan.FromSeconds(30));
        game.Restart().WaitForScene("Home").Wait(0.5f).Tap("RankingTab").WaitFor("6 days 23:59");
    }

    private static DateTimeOffset At(string utc) =>
        DateTimeOffset.Parse(utc + "Z", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    private static string EntryText(GameDriver game) =>
        game.Find<DailyHomeEntry>()!.Node.GetAllInChildren<Label>().Single(label => label.Enabled && label.Text.Length > 0).Text;
}
