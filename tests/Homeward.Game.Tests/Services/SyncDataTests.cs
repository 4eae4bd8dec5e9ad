using Homeward.Game.Services;

namespace Homeward.Game.Tests.Services;

/// <summary>The clock that follows the server's.</summary>
public class SyncDataTests
{
    [Theory]
    [InlineData(90.4, 1090)]
    [InlineData(90.5, 1090)]
    [InlineData(91.5, 1092)]
    public void The_clock_counts_on_from_the_last_good_answer(double seconds, int expected)
    {
        using var game = GameDriver.Services().Wait(3);
        SyncData.Instance.OnTimestampSynced("1000");
        SyncData.Instance.OnTimestampSynced("soon");

        game.Time.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal(expected, SyncData.GetServerTimestamp());
    }

    /// <summary>An answer past 2038 is a time like any other; one past the last date there is, in the year 9999, is none.</summary>
    [Theory]
    [InlineData("2147483648", 2_147_483_658)]
    [InlineData("4083998400", 4_083_998_410)]
    [InlineData("253402300800", 1_000_010)]
    public void An_answer_counts_if_it_is_a_date(string answer, long expected)
    {
        using var game = GameDriver.Services().Wait(3);
        SyncData.Instance.OnTimestampSynced("1000000");
        SyncData.Instance.OnTimestampSynced(answer);

        game.Time.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal(expected, SyncData.GetServerTimestamp());
        Assert.Equal(DateTimeOffset.FromUnixTimeSeconds(expected).UtcDateTime, SyncData.ServerTime);
    }

    [Fact]
    public void The_clock_is_synced_at_start_up_and_keeps_summer_time()
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        using var game = GameDriver.Start(new DriverOptions { Zone = zone }).Step(2);

        // Only a synced clock drops the frames' fraction of a second.
        Assert.Equal(new DateTime(2026, 6, 10, 12, 0, 0), SyncData.ServerTime);
    }
}
