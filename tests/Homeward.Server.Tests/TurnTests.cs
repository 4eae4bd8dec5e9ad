using System.Diagnostics;

namespace Homeward.Server.Tests;

/// <summary>The turn of the week, which is written in parts, as calls meet it between two of them.</summary>
public sealed class TurnTests : ServerTest
{
    private readonly List<string> logged = [];

    protected override void Log(string fault)
    {
        lock (logged)
            logged.Add(fault);
    }

    /// <summary>
    /// The file refuses to turn one player's row, so that the turn stops once it has opened the next week, as a server killed then
    /// leaves it. The next start finishes it, in the same week or, once the next has ended too, before that one is closed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Calls_between_the_parts_of_the_turn_meet_the_new_week_and_the_next_start_finishes_it(bool isStartedAWeekLater)
    {
        var (ann, bob, cat, dan, eve) = (await Guest("Ann"), await Guest("Bob"), await Guest("Cat"), await Guest("Dan"), await Guest("Eve"));
        var fay = await Guest("Fay");
        var team = await ann.Found("Otters");
        foreach (var member in new[] { bob, cat, dan, fay })
            Assert.Equal(0, await member.Join(team));
        TurnWeek();
        await ann.Win(450);
        await bob.Win(5);
        await cat.Win(40);
        await dan.Win(30);
        await fay.Win(3);

        SqliteFile.Run(DatabasePath, $"CREATE TRIGGER held BEFORE UPDATE OF week ON players WHEN OLD.id = {eve.Id} BEGIN SELECT RAISE(ABORT, 'held'); END");
        TurnWeek();
        var waiting = Stopwatch.StartNew();
        while (Logged() == 0 && waiting.Elapsed < TimeSpan.FromSeconds(30))
            await Task.Delay(10);
        Assert.Contains("held", Assert.Single(logged), StringComparison.Ordinal);

        // No row has been turned yet: the week is the new one all the same, and Bob and Fay, who missed their goal, are out of the team.
        Assert.Equal(6, SqliteFile.Get<int>(DatabasePath, "SELECT COUNT(*) FROM players WHERE week < (SELECT turning FROM season)"));
        var annsWeek = await ann.Week();
        Assert.Equal((0, 0, 2), ((int)annsWeek["user"]!["stars"]!, (int)annsWeek["user"]!["ranking"]!, (int)annsWeek["user"]!["leagueLevel"]!));
        Assert.All(annsWeek["lists"]!.AsArray(), list => Assert.Empty(list!["levelInfos"]!.AsArray()));
        Assert.Equal(("450", "1", "500"), ((string)annsWeek["lastInfo"]!["stars"]!, (string)annsWeek["lastInfo"]!["ranking"]!, (string)annsWeek["lastInfo"]!["rewardCoins"]!));
        await cat.Win(12);
        var members = (await dan.Members(team)).Data;
        Assert.Equal(["Ann", "Cat", "Dan"], members["lists"]!.AsArray().Select(member => (string)member!["name"]!).Order());
        Assert.Equal("3 12", $"{members["teamInfo"]!["members"]} {members["teamInfo"]!["progress"]}");
        Assert.Equal([(12, 1)], (await cat.Week())["lists"]![0]!["levelInfos"]!.AsArray().Select(entry => ((int)entry!["stars"]!, (int)entry["ranking"]!)));
        Assert.Equal(0, await bob.Join(team));
        Assert.Equal(0, await bob.Leave(team));

        await RestartServer(() =>
        {
            SqliteFile.Run(DatabasePath, "DROP TRIGGER held");
            if (isStartedAWeekLater)
                TurnWeek();
        });
        var lastInfo = (await cat.Week())["lastInfo"]!;
        waiting.Restart();
        while (SqliteFile.Get<int>(DatabasePath, "SELECT turning FROM season") != 0 && waiting.Elapsed < TimeSpan.FromSeconds(30))
            await Task.Delay(10);

        // A week later, Cat's 12 stars are those of the last week, Ann falls back for having none, and the team, with 12 stars,
        // has missed its goal.
        long? otters = isStartedAWeekLater ? null : team;
        (string, int, int, long?)[] expected =
        [
            ("Ann", isStartedAWeekLater ? 1 : 2, 0, otters), ("Bob", 1, 0, null), ("Cat", 1, isStartedAWeekLater ? 0 : 12, otters),
            ("Dan", 1, 0, otters), ("Eve", 1, 0, null), ("Fay", 1, 0, null),
        ];
        Assert.Equal(expected, SqliteFile.List<(string, int, int, long?)>(DatabasePath, "SELECT name, league, weekStars, teamId FROM players ORDER BY id"));
        Assert.Equal(isStartedAWeekLater ? ("12", "1") : ("40", "2"), ((string)lastInfo["stars"]!, (string)lastInfo["ranking"]!));
        if (!isStartedAWeekLater)
            Assert.Equal("3 12", $"{(await dan.Members(team)).Data["teamInfo"]!["members"]} {(await dan.Members(team)).Data["teamInfo"]!["progress"]}");
        Assert.Single(logged);
    }

    /// <summary>
    /// The next week ends while the rows of the last turn are being written: the rows of two shares of the turn are slow to write,
    /// so that a call comes between the two and the end of the week between the second and the third. Ann, who rose for her 450
    /// stars, falls back for having none in the next week, as every player's row is turned twice.
    /// </summary>
    [Fact]
    public async Task A_week_that_ends_while_the_last_turn_is_written_is_turned_after_it()
    {
        var (ann, bob) = (await Guest("Ann", 450), await Guest("Bob"));
        await RestartServer(() => SqliteFile.Run(DatabasePath, $"""
            WITH RECURSIVE filler(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM filler WHERE n < 10000)
            INSERT INTO players (identity, name) SELECT 'guest:filler' || n, 'Filler' FROM filler;
            CREATE TRIGGER slow BEFORE UPDATE OF week ON players WHEN OLD.id IN ({bob.Id + 100}, {bob.Id + 7000}) BEGIN
              SELECT COUNT(*) FROM players AS a, players AS b, players AS c WHERE a.id <= 300 AND b.id <= 300 AND c.id <= 300;
            END
            """));

        TurnWeek();
        await bob.Found("Otters");
        TurnWeek();
        var waiting = Stopwatch.StartNew();
        while (SqliteFile.Get<int>(DatabasePath, "SELECT turning FROM season") != 0 && waiting.Elapsed < TimeSpan.FromSeconds(30))
            await Task.Delay(10);

        Assert.Equal(1, (int)(await ann.Week())["user"]!["leagueLevel"]!);
        Assert.Equal(1, SqliteFile.Get<int>(DatabasePath, "SELECT COUNT(DISTINCT week) FROM players"));
        Assert.Empty(logged);
    }

    private int Logged()
    {
        lock (logged)
            return logged.Count;
    }
}

/// <summary>The computer players while the week turns.</summary>
public sealed class ComputerTurnTests : ServerTest
{
    private readonly List<string> logged = [];

    protected override ServerOptions Options => base.Options with { ComputerPlayers = true };

    protected override void Log(string fault)
    {
        lock (logged)
            logged.Add(fault);
    }

    /// <summary>
    /// Ann, the only person in a team of computer players, misses her goal in her first whole week there, and the file refuses to
    /// turn her row. The team has
    /// nobody to ask or to answer any more, so its computer players ask no more in it.
    /// </summary>
    [Fact]
    public async Task They_ask_nothing_more_in_a_team_that_a_person_left_by_missing_the_goal()
    {
        var ann = await Guest("Ann");
        var team = (int)(await ann.Get("team/lists")).List[0]["id"]!;
        Assert.Equal(0, await ann.Join(team));
        TurnWeek();
        await ann.Win(0);
        var waiting = Stopwatch.StartNew();
        while (SqliteFile.Get<int>(DatabasePath, "SELECT turning FROM season") != 0 && waiting.Elapsed < TimeSpan.FromSeconds(30))
            await Task.Delay(10);
        SqliteFile.Run(DatabasePath, $"CREATE TRIGGER held BEFORE UPDATE OF week ON players WHEN OLD.id = {ann.Id} BEGIN SELECT RAISE(ABORT, 'held'); END");

        TurnWeek();
        await Install().Week();
        var turned = Time.GetUtcNow().ToUnixTimeSeconds();
        Time.Advance(TimeSpan.FromHours(7));
        await Install().Week();

        Assert.Equal(0, SqliteFile.Get<int>(DatabasePath, $"SELECT COUNT(*) FROM asks WHERE teamId = {team} AND sentAt > {turned}"));
        lock (logged)
            Assert.Contains("held", Assert.Single(logged), StringComparison.Ordinal);
    }
}
