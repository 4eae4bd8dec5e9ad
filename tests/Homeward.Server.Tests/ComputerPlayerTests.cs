/*
 * Runs the server with its computer players switched on and checks that they fill leagues, teams
 * and hint trading for someone playing alone. The tests move the server's clock forward and read
 * again, since the computer players' stars, requests and gifts depend on the time. The exact
 * counts are part of what is checked, so changing the number of computer players means changing
 * them here.
 */
using System.Text.Json.Nodes;

namespace Homeward.Server.Tests;

/// <summary>The computer players keep a lone player company.</summary>
public sealed class ComputerPlayerTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { ComputerPlayers = true };

    [Fact]
    public async Task They_fill_every_league_are_marked_and_gain_stars_with_the_clock()
    {
        // A client that never logged in can read the leagues, so no real player is mixed in with
        // the entries.
        var before = Entries(await Install().Week());
        Time.Advance(TimeSpan.FromDays(1));
        var after = Entries(await Install().Week());

        Assert.Equal([100, 80, 60, 40, 30], before.CountBy(entry => (int)entry["leagueLevel"]!).Select(league => league.Value));
        Assert.Distinct(before.Select(entry => (string)entry["name"]!));
        Assert.All(before, entry => Assert.EndsWith("(CPU)", (string)entry["name"]!, StringComparison.Ordinal));
        // Pairs the entries by place in the list, so every place has to show more stars a day
        // later, whoever holds it.
        Assert.All(before.Zip(after), place => Assert.True((int)place.Second["stars"]! > (int)place.First["stars"]!));
    }

    [Fact]
    public async Task Every_picture_is_served()
    {
        var urls = Entries(await Install().Week()).Select(entry => (string)entry["profileUrl"]!).ToHashSet();
        // Guests get pictures too; eight logins add theirs to the set, which drops repeats and has
        // to end at 14.
        for (var guest = 0; guest < 8; guest++)
            urls.Add((string)(await Install().LogInAsGuest("Ann"))["profileUrl"]!);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Equal(14, urls.Count);
        // A PNG file starts with one non-text byte followed by the letters PNG, hence bytes 1 to
        // 3.
        foreach (var url in urls)
            Assert.Equal("PNG"u8.ToArray(), (await http.GetByteArrayAsync(Address + url))[1..4]);
    }

    [Fact]
    public async Task A_lone_player_can_win_a_week_against_them()
    {
        var ann = await Guest("Ann", 600);
        TurnWeek();

        var week = await ann.Week();
        Assert.Equal(("1", 2), ((string)week["lastInfo"]!["ranking"]!, (int)week["user"]!["leagueLevel"]!));
        // 100 + 80 + 60 + 40 + 30, the same total as before the week turned.
        Assert.Equal(310, Entries(week).Count);
        Assert.Equal(9, (await ann.Get("team/lists")).List.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task They_trade_hints_with_a_lone_player(bool inOwnTeam)
    {
        var ann = await Guest("Ann");
        if (inOwnTeam)
            await ann.Found("Otters");
        else
            Assert.Equal(0, await ann.Join((int)(await ann.Get("team/lists")).List[0]["id"]!));
        // Gives the computer players time to ask for hints, and to join first when the team is
        // Ann's own.
        Time.Advance(TimeSpan.FromMinutes(10));

        var asks = await ann.Asks();
        Assert.Equal(3, asks.Count);
        Assert.Equal((0, 0), (await ann.Give(asks[0]), await ann.Ask()));
        // Gifts do not come at once: none right after asking, one after two minutes, and after six
        // hours the three that Ask requests.
        Assert.Empty(await ann.Inbox());
        Time.Advance(TimeSpan.FromMinutes(2));
        Assert.Single(await ann.Inbox());
        Time.Advance(TimeSpan.FromHours(6));
        Assert.Equal(3, (await ann.Inbox()).Count);
        Assert.Equal([0, 0, 0], (await ann.Asks()).Select(ask => (int)ask["status"]!));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 100_000)]
    public async Task A_team_that_none_of_them_may_join_still_works(int type, int levelLimit)
    {
        // Either the team's type or a level limit of 100,000 keeps the computer players out. The
        // one request left is then Ann's own, and nobody answers it.
        var ann = await Guest("Ann");
        var team = await ann.Found("Otters", type, levelLimit);
        Assert.Equal(0, await ann.Ask());
        Time.Advance(TimeSpan.FromMinutes(10));

        Assert.Equal(["Ann"], (await ann.Members(team)).Names);
        Assert.Single(await ann.Asks());
        Assert.Empty(await ann.Inbox());
    }

    /// <summary>
    /// Flattens the leagues in the order the server lists them, which the counts by league rely on.
    /// </summary>
    private static List<JsonNode> Entries(JsonNode week) =>
        [.. week["lists"]!.AsArray().SelectMany(list => list!["levelInfos"]!.AsArray().OfType<JsonNode>())];
}
