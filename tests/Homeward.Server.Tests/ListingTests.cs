/*
 * Checks the server's lists against plain SQL run on the same database file. Seed fills that file
 * with 300 players and 48 teams during a restart and keeps a client for each player;
 * AssertAsPlainQueries then compares search, open teams, league lists and places, once on the
 * seeded data and once after forty random calls. Standings gives the expected order by league and
 * also serves the test of the week's end. The dice have a fixed seed, so the order in which they
 * are thrown decides the data.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Homeward.Server.Tests;

/// <summary>
/// The ranking, the search and the list of teams answer as the plain queries over all players and teams do: same order, same cut,
/// same matches. The plain queries are run on the server's own file beside it.
/// </summary>
public sealed class ListingTests : ServerTest
{
    private const int Players = 300;
    private const int FullTeams = 2;
    private const int TeamSize = 30;

    /// <summary>Every team with members, with the sums over them, as the first server worked them out at each call.</summary>
    private const string PlainTeams = """
        SELECT * FROM (
            SELECT teams.id, teams.foldedName, teams.isOpen, teams.starsToJoin, COUNT(*) AS members, SUM(players.weekStars) AS progress,
                MIN(SUM(players.totalStars), 2147483647) AS score
            FROM teams JOIN players ON teamId = teams.id GROUP BY teams.id)
        """;

    /// <summary>
    /// Letters that differ only in case, quotes, the wildcards of LIKE and an emoji of two UTF-16
    /// units put folding, escaping and length to the test.
    /// </summary>
    private static readonly string[] Letters = ["a", "A", "b", "B", "ö", "Ö", "'", "\"", "%", "_", " ", "😀", "7"];

    /// <summary>
    /// The repeats make ties: 7 comes up in three of eight throws. The 0 keeps some players out of
    /// the standings.
    /// </summary>
    private static readonly int[] Stars = [0, 3, 3, 7, 7, 7, 12, 400];

    private static readonly string[] Keywords =
    [
        "a", "B", "ö", "😀", "%", "_", "'", "\"", "ab", "AB", "Ö'", "aaa", "aaaa", "aab", "ab a", "a😀b", "\"a", "bbb", "zzz",
        "ÖÖÖ", "a a a", "1'2", "' OR 1=1 --",
    ];

    private readonly Random dice = new(19);
    /// <summary>
    /// Filled in the order of the ids, so players[0] is player 1; hence the index + 1 in the tests.
    /// </summary>
    private readonly List<Client> players = [];

    [Fact]
    public async Task Lists_keep_their_order_cut_and_matches_as_players_come_and_go()
    {
        await RestartServer(Seed);
        await AssertAsPlainQueries();

        for (var change = 0; change < 40; change++)
        {
            var player = players[dice.Next(players.Count)];
            // The answers are dropped, because the plain queries read from the file whatever the
            // calls changed. Team 49 can be thrown though only 48 are seeded.
            _ = dice.Next(3) switch
            {
                0 => await player.Post("level/dataUpload", new { userId = player.Id, stars = dice.Next(0, 30), level = 9, totalStars = dice.Next(900) }),
                1 => await player.Post("team/out", new { userId = player.Id, teamId = dice.Next(1, 50) }),
                _ => await player.Post("team/join", new { userId = player.Id, teamId = dice.Next(1, 50) }),
            };
        }

        await AssertAsPlainQueries();
    }

    [Fact]
    public async Task The_week_ends_with_the_places_of_the_plain_standings()
    {
        await RestartServer(Seed);
        await players[0].Week();
        // Taken before the turn, which sets the week's stars back to 0.
        var standings = Standings();

        TurnWeek();
        foreach (var (player, index) in players.Select((player, index) => (player, index)).Where(entry => entry.index % 7 == 0))
        {
            var last = (await player.Week())["lastInfo"];
            // A player without stars is in no league's list. SingleOrDefault then gives an empty
            // pair whose Value is null, and the server must report no result.
            var league = standings.SingleOrDefault(entry => entry.Value.Contains(index + 1));
            if (league.Value is null)
            {
                Assert.Null(last);
                continue;
            }

            var place = league.Value.IndexOf(index + 1) + 1;
            Assert.Equal($"{place} {league.Key} {league.Value[0]}", $"{last!["ranking"]} {last["leagueLevel"]} {last["winner"]}");
        }
    }

    private async Task AssertAsPlainQueries()
    {
        foreach (var keyword in Keywords)
        {
            // INSTR takes % and _ as plain characters, unlike LIKE. The keyword is folded as the
            // seeded names are, so "ö" looks for "Ö".
            var expected = SqliteFile.List<(long, long, long, long)>(DatabasePath,
                "SELECT id, members, progress, score FROM (" + PlainTeams + ") WHERE INSTR(foldedName, @folded) > 0 ORDER BY LENGTH(foldedName), id LIMIT 30",
                new { folded = keyword.ToUpperInvariant() });
            var found = (await players[0].Get("team/search?keyword=" + Uri.EscapeDataString(keyword))).List;
            Assert.Equal(expected, found.Select(Sums));
        }

        var open = SqliteFile.List<(long, long, long, long)>(DatabasePath,
            "SELECT id, members, progress, score FROM (" + PlainTeams + ") WHERE isOpen AND members < 30 ORDER BY starsToJoin, progress DESC, id LIMIT 30");
        Assert.Equal(open, (await players[0].Get("team/lists")).List.Select(Sums));

        var standings = Standings();
        var week = await players[0].Week();
        foreach (var league in week["lists"]!.AsArray())
            Assert.Equal(standings[int.Parse((string)league!["levelId"]!, CultureInfo.InvariantCulture)].Take(100), league["levelInfos"]!.AsArray().Select(entry => long.Parse((string)entry!["userId"]!, CultureInfo.InvariantCulture)));
        foreach (var (player, index) in players.Select((player, index) => (player, index)).Where(entry => entry.index % 3 == 0))
        {
            var user = (await player.Week())["user"]!;
            // IndexOf gives -1 for a player without stars, so a ranking of 0 is expected; the
            // first in the list gets 0 + 1 = 1.
            var expected = standings.GetValueOrDefault((int)user["leagueLevel"]!, []).IndexOf(index + 1) + 1;
            Assert.Equal(expected, (int)user["ranking"]!);
        }
    }

    /// <summary>
    /// Of equal stars the earlier scoredAt leads, and of equal times the lower id, so the order is
    /// never left to chance.
    /// </summary>
    private Dictionary<int, List<long>> Standings() => Enumerable.Range(1, 5).ToDictionary(league => league, league => SqliteFile.List<long>(
        DatabasePath, "SELECT id FROM players WHERE league = @league AND weekStars > 0 ORDER BY weekStars DESC, scoredAt, id", new { league }));

    private static (long, long, long, long) Sums(JsonNode team) =>
        ((long)team["id"]!, (long)team["members"]!, (long)team["progress"]!, (long)team["score"]!);

    /// <summary>
    /// Players with few distinct stars and times, so that ties are many, most in the lowest league, so that it is cut; teams with
    /// names of few letters, so that many of one length match, two of them full, some closed and one without members.
    /// </summary>
    private void Seed()
    {
        var now = Time.GetUtcNow().ToUnixTimeSeconds();
        var names = new HashSet<string>(["AAAA", "AAAB", "AB AB AB", "ÖÖ'A", "A😀B"]);
        while (names.Count < 48)
        {
            // Trimming can leave fewer than three characters, so the length is checked afterwards.
            // The set drops repeats, and the loop goes on until 48 names differ.
            var name = string.Concat(Enumerable.Range(0, dice.Next(3, 12)).Select(_ => Letters[dice.Next(Letters.Length)])).Trim();
            if (name.Length >= 3)
                names.Add(name.ToUpperInvariant());
        }

        // Teams 47 and 48 are open whatever the dice say, and no player is seeded into them, since
        // the throw for a team ends at 46. The join in PlainTeams leaves them out until somebody
        // joins.
        SqliteFile.Run(DatabasePath, """
            INSERT INTO teams (id, name, foldedName, description, isOpen, starsToJoin, leaderId, foundedAt)
            VALUES (@Id, @Name, @Name, '', @IsOpen, @StarsToJoin, @Id, @now)
            """, names.Select((name, index) => new { Id = index + 1, Name = name, IsOpen = index >= 46 || dice.Next(5) > 0, StarsToJoin = dice.Next(3) * 150, now }).ToList());

        // ToList runs this once; a second pass would throw the dice again and add the clients
        // twice. Players 1 to 30 fill team 1 and 31 to 60 team 2, as (31 - 1) / 30 + 1 = 2. Of the
        // others about one in four has no team.
        var rows = Enumerable.Range(1, Players).Select(id =>
        {
            var client = Install();
            client.Id = $"{id}";
            players.Add(client);
            return new
            {
                id,
                Installation = Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(client.Secret))),
                TotalStars = dice.Next(1000),
                League = id % 3 == 0 ? dice.Next(2, 6) : 1,
                WeekStars = Stars[dice.Next(Stars.Length)],
                ScoredAt = now - dice.Next(2),
                TeamId = id <= FullTeams * TeamSize ? (id - 1) / TeamSize + 1 : dice.Next(4) == 0 ? (int?)null : dice.Next(FullTeams + 1, 47),
                now,
            };
        }).ToList();
        // With the hash of a client's secret in logins, the client can call as its player without
        // logging in first.
        SqliteFile.Run(DatabasePath, """
            INSERT INTO players (id, identity, name, level, totalStars, league, weekStars, scoredAt, teamId, joinedAt)
            VALUES (@id, 'guest:' || @Installation, 'P' || @id, 5, @TotalStars, @League, @WeekStars, @ScoredAt, @TeamId, @now);
            INSERT INTO logins VALUES (@Installation, @id)
            """, rows);
    }
}
