/*
 * Builds a database of the server's first tables, filled by hand and marked as version 0, 1 or 2,
 * and lets the server start on it. The test then asks through ordinary calls whether players,
 * saves, teams, asks and last week's result still read as they were written. At the end the file
 * must stand at version 3, with nothing logged and nothing set aside.
 */
using System.Security.Cryptography;
using System.Text;

namespace Homeward.Server.Tests;

/// <summary>A file that an earlier server wrote is taken over in place, meaning what it meant.</summary>
public sealed class MigrationTests : ServerTest
{
    // Weeks are numbered from the first Sunday of 1970, 08:00 UTC.
    private const long FirstTurn = 3 * 86400 + 8 * 3600;
    /// <summary>
    /// In seconds, 604800. Whole-number division by it gives the week: a time ten days after the
    /// first turn is in week 864000 / 604800 = 1.
    /// </summary>
    private const long WeekLength = 7 * 86400;

    private readonly List<string> logged = [];

    protected override void Log(string fault) => logged.Add(fault);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public async Task A_file_of_the_first_tables_keeps_its_players_teams_asks_and_results(int version)
    {
        // Made before the restart, because the script needs the hashes of their secrets.
        var (ann, bob, cat) = (Install(), Install(), Install());
        var now = Time.GetUtcNow().ToUnixTimeSeconds();
        await RestartServer(() =>
        {
            File.Delete(DatabasePath);
            // Versions 0 and 1 get the same tables and differ only in the number; for version 2
            // another script runs once the rows are in. The doubled dollar sign lets the single
            // braces of the JSON save stand as text.
            SqliteFile.Run(DatabasePath, SqliteFile.FirstTables() + $$"""
                INSERT INTO season VALUES ({{(now - FirstTurn) / WeekLength}}, 0);
                INSERT INTO teams VALUES (1, 'Otters', 'OTTERS', 'Hello', 1, 0, 1, 2, {{now}}), (2, 'Quiet Barn', 'QUIET BARN', '', 0, 0, 3, 0, {{now}});
                INSERT INTO players VALUES
                    (1, 'guest:{{Hash(ann)}}', 'Ann', 0, 12, 300, 2, 40, {{now - 60}}, 1, {{now}}, {{now}}),
                    (2, 'guest:{{Hash(bob)}}', 'Bob', 0, 5, 100, 2, 60, {{now - 30}}, 1, {{now}}, 0),
                    (3, 'guest:{{Hash(cat)}}', 'Cat', 0, 3, 50, 1, 0, 0, 2, {{now}}, 0);
                INSERT INTO logins VALUES ('{{Hash(ann)}}', 1), ('{{Hash(bob)}}', 2), ('{{Hash(cat)}}', 3);
                INSERT INTO saves VALUES (1, '{"c_l":13,"s_c":300}');
                INSERT INTO results VALUES (1, 1, 420, 1, 500, 1, 0);
                INSERT INTO asks VALUES (1, 1, 1, 1, {{now}});
                INSERT INTO hints VALUES (1, 1, 2, 1, {{now}}, 0);
                {{(version == 2 ? SqliteFile.Script("version-2.sql") : "")}}
                PRAGMA user_version = {{version}};
                """);
        });

        Assert.False((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
        await Task.WhenAll(bob.LogInAsGuest("Bob"), cat.LogInAsGuest("Cat"));
        Assert.Equal("""{"c_l":13,"s_c":300}""", (await ann.Get("con/udd?userid=1")).Data.ToJsonString());
        var week = await ann.Week();
        // Bob's 60 stars in the same league put Ann's 40 in second place.
        Assert.Equal((40, 2), ((int)week["user"]!["stars"]!, (int)week["user"]!["ranking"]!));
        Assert.Equal("""{"stars":"420","ranking":"1","rewardCoins":"500","isReceive":false,"winner":"1","leagueLevel":1}""",
            week["lastInfo"]!.ToJsonString());

        var otters = (await bob.Members(1)).Data;
        // Worked out from the two players' rows: 2 members, 40 + 60 = 100 stars this week and 300
        // + 100 = 400 in total.
        Assert.Equal("2 100 400 2", $"{otters["teamInfo"]!["members"]} {otters["teamInfo"]!["progress"]} {otters["teamInfo"]!["score"]} {otters["teamInfo"]!["weeklyHelps"]}");
        Assert.Equal(["Ann", "Bob"], (await bob.Members(1)).Names);
        Assert.Equal(["Otters"], (await cat.Get("team/search?keyword=ott")).Names);
        Assert.Equal(["Quiet Barn"], (await cat.Get("team/search?keyword=barn")).Names);
        // Quiet Barn is closed, so the search finds it but the list of teams leaves it out.
        Assert.Equal(["Otters"], (await cat.Get("team/lists")).Names);
        Assert.Equal("1 1", $"{Assert.Single(await bob.Asks())["askId"]} {Assert.Single(await bob.Asks())["helpCount"]}");
        Assert.Equal("Bob", (string)Assert.Single(await ann.Inbox())["name"]!);

        // A tuple is evaluated from left to right, so Cat leaves team 2 before joining team 1. The
        // count then goes from 2 to 3, which shows that the tables taken over accept writes as
        // well.
        Assert.Equal((0, 0), (await cat.Leave(2), await cat.Join(1)));
        Assert.Equal(3, (int)(await cat.Members(1)).Data["teamInfo"]!["members"]!);
        Assert.Empty(logged);
        Assert.False(File.Exists(DatabasePath + ".unreadable"));
        Assert.Equal(3, SqliteFile.Get<long>(DatabasePath, "PRAGMA user_version"));
    }

    private static string Hash(Client client) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(client.Secret)));
}
