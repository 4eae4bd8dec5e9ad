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

    [Fact]
    public void The_clock_is_synced_at_start_up_and_keeps_summer_time()
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        using var game = GameDriver.Start(new DriverOptions { Zone = zone }).Step(2);

        // Only a synced clock drops the frames' fraction of a second.
        Assert.Equal(new DateTime(2026, 6, 10, 12, 0, 0), SyncData.ServerTime);
    }
}
