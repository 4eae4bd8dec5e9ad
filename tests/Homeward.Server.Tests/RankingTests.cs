/*
 * Plays through weeks on a clock that the tests set themselves, and reads standings, prizes and
 * leagues from the answer to Week. In that answer, lists and user describe the running week, while
 * lastInfo holds the player's result of the week that ended. Most tests score first, then move the
 * clock to or past WeekEnd, then read. Two look at the turn itself: one holds the database's write
 * lock during it, the other watches the file to see the turn come without a call.
 */
using System.Diagnostics;
using System.Globalization;

namespace Homeward.Server.Tests;

/// <summary>Leagues, weeks and prizes.</summary>
public sealed class RankingTests : ServerTest
{
    [Fact]
    public async Task Nobody_gets_five_leagues_and_one_end_until_the_week_turns()
    {
        var nobody = Install();
        var early = await nobody.Week();
        // One second before the end the old week still runs, and at the end itself the next has
        // begun, so the end belongs to the new week.
        Time.SetUtcNow(WeekEnd.AddSeconds(-1));
        var late = await nobody.Week();
        Time.SetUtcNow(WeekEnd);

        Assert.Equal(["1", "2", "3", "4", "5"], early["lists"]!.AsArray().Select(list => (string)list!["levelId"]!));
        Assert.All([early, late], week => Assert.Equal(WeekEnd.ToUnixTimeSeconds(), (long)week["expireTime"]!));
        Assert.Equal(WeekEnd.AddDays(7).ToUnixTimeSeconds(), (long)(await nobody.Week())["expireTime"]!);
    }

    [Fact]
    public async Task Stars_add_up_and_the_first_to_reach_a_score_leads()
    {
        // Both come to 30 stars, Bob at once and Ann a minute later with 10 + 20, so only the time
        // can put Bob first. Idle has no stars and must not be listed.
        var (ann, bob) = (await Guest("Ann", 10), await Guest("Bob", 30));
        await Guest("Idle");
        Time.Advance(TimeSpan.FromMinutes(1));
        await ann.Win(20);
        // Negative stars are refused with code 100, and the 30 read below shows that nothing was
        // taken off.
        Assert.Equal(100, (await ann.Post("level/dataUpload", new { userId = ann.Id, stars = -5, level = 1, totalStars = 1 })).Code);

        var week = await ann.Week();
        Assert.Equal([bob.Id, ann.Id], week["lists"]![0]!["levelInfos"]!.AsArray().Select(entry => (string)entry!["userId"]!));
        Assert.Equal((30, 2), ((int)week["user"]!["stars"]!, (int)week["user"]!["ranking"]!));
    }

    [Fact]
    public async Task Last_weeks_result_waits_for_its_player_and_is_received_for_good()
    {
        var (ann, bob) = (await Guest("Ann", 400), await Guest("Bob", 450));
        // Thirty days hold at least four ends of a week, yet the result still waits, and Ann
        // stands one league up as after a single turn: the empty weeks do not bring her down.
        Time.Advance(TimeSpan.FromDays(30));

        var week = await ann.Week();
        Assert.Equal(
            $$"""{"stars":"400","ranking":"2","rewardCoins":"400","isReceive":false,"winner":"{{bob.Id}}","leagueLevel":1}""",
            week["lastInfo"]!.ToJsonString());
        Assert.Equal((0, 2), ((int)week["user"]!["stars"]!, (int)week["user"]!["leagueLevel"]!));
        // Received twice, to show that a repeat is answered like the first and does not undo it.
        for (var repeat = 0; repeat < 2; repeat++)
        {
            Assert.Equal(0, (await ann.Post("level/rewardReceive", new { userId = ann.Id })).Code);
            Assert.True((bool)(await ann.Week())["lastInfo"]!["isReceive"]!);
        }
        Assert.False((bool)(await bob.Week())["lastInfo"]!["isReceive"]!);
    }

    /// <summary>
    /// A row holds the stars of a week, the prize for it and the league after it, and starts in the
    /// league where the row before ended, so the order matters. Ann plays alone and is always
    /// first, so the prize follows from the league she played in: 500, 1000, 2000, 4000 and 4000.
    /// From 400 stars she rises, up to league 5; below 50, 80, 120 and 200 she falls from leagues
    /// 2, 3, 4 and 5.
    /// </summary>
    [Fact]
    public async Task A_player_rises_and_falls_by_the_figures_that_the_game_shows()
    {
        var ann = await Guest("Ann");
        (int Stars, string Prize, int League)[] weeks =
        [
            (399, "500", 1), (400, "500", 2), (50, "1000", 2), (400, "1000", 3), (80, "2000", 3), (400, "2000", 4), (120, "4000", 4),
            (400, "4000", 5), (400, "4000", 5), (200, "4000", 5), (199, "4000", 4), (119, "4000", 3), (79, "2000", 2), (49, "1000", 1),
        ];
        foreach (var expected in weeks)
        {
            await ann.Win(expected.Stars);
            TurnWeek();
            var week = await ann.Week();
            Assert.Equal(expected, (expected.Stars, (string)week["lastInfo"]!["rewardCoins"]!, (int)week["user"]!["leagueLevel"]!));
        }
    }

    [Fact]
    public async Task A_player_without_stars_falls_and_stays_in_the_lowest_league()
    {
        var (ann, bob) = (await Guest("Ann", 400), await Guest("Bob"));
        TurnWeek();
        Assert.Equal((2, 1), ((int)(await ann.Week())["user"]!["leagueLevel"]!, (int)(await bob.Week())["user"]!["leagueLevel"]!));

        // Ann won nothing in the second week, so she falls back from league 2, and a week without
        // stars leaves her no result.
        TurnWeek();
        Assert.Equal((1, 1), ((int)(await ann.Week())["user"]!["leagueLevel"]!, (int)(await bob.Week())["user"]!["leagueLevel"]!));
        Assert.Null((await ann.Week())["lastInfo"]);
    }

    [Fact]
    public async Task While_the_turn_is_written_a_read_is_answered_from_the_week_that_ended_and_a_write_waits_for_the_next()
    {
        var (ann, bob) = (await Guest("Ann", 400), await Guest("Bob", 450));
        Task scoring;
        using (SqliteFile.HoldWrites(DatabasePath))
        {
            // The clock begins the turn, which cannot be written until the file is let go.
            Time.SetUtcNow(WeekEnd);
            // Not awaited here: the write cannot finish before the lock is let go at the end of
            // this block, so waiting for it inside would never end.
            scoring = ann.Win(30);
            var during = await bob.Week();
            Assert.Equal(WeekEnd.ToUnixTimeSeconds(), (long)during["expireTime"]!);
            Assert.Equal((450, 1, 1), ((int)during["user"]!["stars"]!, (int)during["user"]!["ranking"]!, (int)during["user"]!["leagueLevel"]!));
            Assert.Null(during["lastInfo"]);
        }

        await scoring;
        var (annsWeek, bobsWeek) = (await ann.Week(), await bob.Week());
        Assert.Equal(WeekEnd.AddDays(7).ToUnixTimeSeconds(), (long)annsWeek["expireTime"]!);
        // The 30 stars count for the new week alone. Had they slipped into the old one, the last
        // result would show 430 instead of 400.
        Assert.Equal((30, 1, 2), ((int)annsWeek["user"]!["stars"]!, (int)annsWeek["user"]!["ranking"]!, (int)annsWeek["user"]!["leagueLevel"]!));
        Assert.Equal(("400", "2"), ((string)annsWeek["lastInfo"]!["stars"]!, (string)annsWeek["lastInfo"]!["ranking"]!));
        Assert.Equal(("450", "1"), ((string)bobsWeek["lastInfo"]!["stars"]!, (string)bobsWeek["lastInfo"]!["ranking"]!));
    }

    [Fact]
    public async Task The_clock_turns_the_week_at_its_end_when_it_was_set_between_two_seconds()
    {
        // The half second leaves 10.5 seconds to the end, so a wait reckoned in whole seconds
        // would miss it.
        Time.SetUtcNow(WeekEnd.AddSeconds(-10.5));
        await Guest("Ann", 10);
        Time.SetUtcNow(WeekEnd);

        // A week that the clock turned waits for a call to set the next, so the file tells whether the clock rang.
        var waiting = Stopwatch.StartNew();
        // Real time, not the test clock, limits this wait, as the turn is written in the
        // background. The loop also ends after 30 seconds without a turn, so the value is asserted
        // once more below.
        while (SqliteFile.Get<int>(DatabasePath, "SELECT awaitsCall FROM season") == 0 && waiting.Elapsed < TimeSpan.FromSeconds(30))
            await Task.Delay(10);
        Assert.Equal(1, SqliteFile.Get<int>(DatabasePath, "SELECT awaitsCall FROM season"));
    }

    [Fact]
    public async Task The_best_ten_win_prizes()
    {
        var players = new List<Client>();
        for (var place = 1; place <= 11; place++)
            players.Add(await Guest("Player", 100 - place));
        TurnWeek();

        // WhenAll keeps the order of the players, who were made with 99 down to 89 stars, so the
        // prizes stand in order of place: 500, 400, three of 300, five of 100 and nothing for the
        // eleventh.
        var weeks = await Task.WhenAll(players.Select(player => player.Week()));
        Assert.Equal("500 400 300 300 300 100 100 100 100 100 0", string.Join(' ', weeks.Select(week => week["lastInfo"]!["rewardCoins"])));
    }

    /// <summary>
    /// Past the last second of 32-bit Unix time (2038-01-19 03:14:07 UTC) and far past it, on a server that has run since before:
    /// the week still ends on its Sunday at 08:00, and the times kept with the standings still order them after a restart.
    /// </summary>
    [Theory]
    [InlineData("2038-01-19 03:14:08", "2038-01-24 08:00")]
    [InlineData("2099-06-01 12:00:00", "2099-06-07 08:00")]
    public async Task A_week_late_in_time_ends_on_its_Sunday_and_the_first_to_a_score_still_leads(string now, string end)
    {
        // The Z makes both times UTC. The first case starts at Unix second 2147483648, one more
        // than a signed 32-bit number can hold.
        var weekEnd = DateTimeOffset.Parse(end + "Z", CultureInfo.InvariantCulture);
        Time.SetUtcNow(DateTimeOffset.Parse(now + "Z", CultureInfo.InvariantCulture));
        var (ann, bob) = (await Guest("Ann"), await Guest("Bob"));
        await bob.Win(400);
        Time.Advance(TimeSpan.FromMinutes(1));
        await ann.Win(400);
        Assert.Equal(weekEnd.ToUnixTimeSeconds(), (long)(await ann.Week())["expireTime"]!);

        // After the restart the order of the two equal scores has to come from the times in the
        // file, where Bob's is a minute earlier.
        await RestartServer();
        Time.SetUtcNow(weekEnd.AddSeconds(-1));
        var week = await ann.Week();
        Assert.Equal(weekEnd.ToUnixTimeSeconds(), (long)week["expireTime"]!);
        Assert.Equal([bob.Id, ann.Id], week["lists"]![0]!["levelInfos"]!.AsArray().Select(entry => (string)entry!["userId"]!));

        Time.SetUtcNow(weekEnd);
        week = await ann.Week();
        Assert.Equal(weekEnd.AddDays(7).ToUnixTimeSeconds(), (long)week["expireTime"]!);
        Assert.Equal(("400", "2", 2), ((string)week["lastInfo"]!["stars"]!, (string)week["lastInfo"]!["ranking"]!, (int)week["user"]!["leagueLevel"]!));
    }
}
