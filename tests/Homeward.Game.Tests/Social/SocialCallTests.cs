/*
 * Checks the team and ranking calls in two ways: by driving players against a TestServer, and by
 * giving handwritten JSON to the static ParseResponse methods. With a server, GameDriver.Call
 * builds the api object, sends its request and returns the reply as text, which ParseResponse
 * turns into records. Team parsers take that text while it is still scrambled, but the weekly rank
 * parser needs it passed through eud first. Two tests use no network reply: one reads the error
 * codes raised on the device, the other moves the game clock.
 */
using System.Text;
using Homeward.Game.Core;
using Homeward.Game.Social;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Tests.Social;

/// <summary>The team and ranking calls, and how their replies are read.</summary>
public sealed class SocialCallTests
{
    [Fact]
    public void Two_players_trade_a_hint_through_the_real_server()
    {
        using var server = new TestServer();
        using var ann = Player(server).LogInAsGuest("Ann");
        using var bob = Player(server).LogInAsGuest("Bob");

        // The accent, space, ampersand, hash and plus would be damaged by careless encoding, so
        // the name has to survive the request, the search and the reply unchanged.
        var created = ann.Call(host => new ApiCreateTeam(host), api => api.Request("Café & #1+", "Hi", 0, 1, false));
        var teamId = ApiCreateTeam.ParseResponse(created);
        var matches = bob.Call(host => new ApiTeamsSearch(host), api => api.Request("é & #1+"));
        var found = Assert.Single(ApiTeamsSearch.ParseResponse(matches)!);
        bob.Call(host => new ApiJoinTeam(host), api => api.Request(found.Id));
        ann.Call(host => new ApiSendAsk(host), api => api.Request());
        // The ask is read before Bob helps, so its count is still 0 of 3; the record is not
        // refreshed by the gift that follows.
        var ask = Assert.Single(ApiAskList.ParseResponse(bob.Call(host => new ApiAskList(host), api => api.Request()))!);
        bob.Call(host => new ApiGiveHelp(host), api => api.Request(ask));
        var hint = Assert.Single(Inbox(ann));
        ann.Call(host => new ApiReceiveHelp(host), api => api.Request(hint.ReceiveHelpId));
        // Fetched after the join and the gift but before Bob quits, which is why two members and
        // one weekly help are expected.
        var team = ApiTeamMemberInfo.ParseResponse(bob.Call(host => new ApiTeamMemberInfo(host), api => api.Request(teamId, 1)))!;
        bob.Call(host => new ApiQuitTeam(host), api => api.Request(teamId));

        Assert.Equal(("Ann", 0, 3, "Bob"), (ask.Name, ask.HelpCount, ask.TotalCount, hint.Name));
        Assert.Empty(Inbox(ann));
        Assert.Equal(("Café & #1+", true, 2, 30, 1), (team.Name, team.IsOpen, team.MemberCount, team.MemberLimit, team.WeeklyHelps));
        Assert.Equal([("Ann", true), ("Bob", false)], team.MemberInfos!.Select(member => (member.Name, member.IsLeader)));
        Assert.Contains(server.Requests, request => Encoding.UTF8.GetString(request.Body ?? []) == """{"userId":1,"count":3}""");
    }

    [Fact]
    public void A_won_level_is_ranked_and_comes_back_as_last_weeks_result()
    {
        using var server = new TestServer(computerPlayers: true);
        using var game = Player(server);
        Assert.Equal(5, Week(game).rankListInfos.Count);

        // The 700 stars must be uploaded before the ranking is fetched. No earlier week has been
        // played, so there is no last result yet.
        var week = Week(game.LogInAsGuest("Ann").UploadStars(700));
        Assert.Equal((1, "Ann"), (week.myItem!.Ranking, week.rankListInfos[0].FriendItems[0].Name));
        Assert.Null(week.myLastInfo);

        // Seven days later the same 700 stars come back as the finished week. Stars, ranking and
        // reward are strings in this record, unlike the numeric Ranking of myItem.
        var last = Week(game.Skip(TimeSpan.FromDays(7))).myLastInfo!;
        Assert.Equal(("700", "1", "500", false, 1), (last.Starts, last.Ranking, last.RewardCoins, last.IsReceive, last.LeagueLevel));
    }

    [Fact]
    public void With_a_stored_team_but_no_user_no_ask_gift_or_claim_is_sent()
    {
        using var server = new TestServer();
        using var game = Player(server).Do(() => TeamManager.SaveJoinedTeam(4));
        var (host, codes) = (Stage.Roots.First(), new List<int>());

        // OnError is set before Request because the codes are compared straight afterwards, with
        // no waiting: the refusal arrives during the call itself.
        new ApiSendAsk(host) { OnError = (_, code) => codes.Add(code) }.Request();
        new ApiGiveHelp(host) { OnError = (_, code) => codes.Add(code) }.Request(new AskHelpInfo());
        new ApiReceiveHelp(host) { OnError = (_, code) => codes.Add(code) }.Request(1);

        Assert.Equal([114, 114, 114], codes);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Replies_with_gaps_are_read_as_far_as_they_go()
    {
        using var game = GameDriver.Services();
        // Wraps the data in the reply envelope and scrambles it with eudd, as the team parsers
        // expect. The doubled dollar sign makes only double braces interpolate, so single braces
        // stay JSON.
        static string Reply(string data) => Reg.PlatformAPI.eudd($$"""{"data":{{data}}}""")!;

        // The null entry is skipped, the string "7" becomes the number 7, the number 12 becomes
        // the string "12", and type 2 reads as open.
        var team = Assert.Single(ApiTeamsList.ParseResponse(Reply("""{"lists":[null,{"id":"7","name":12,"type":2}]}"""))!);
        Assert.Equal((7, "12", true), (team.Id, team.Name, team.IsOpen));
        Assert.Null(ApiTeamsList.ParseResponse("not scrambled!"));
        // Null data gives an empty list, whereas text that cannot be unscrambled gives null, so
        // callers can tell the two apart.
        Assert.Empty(ApiAskList.ParseResponse(Reply("null"))!);
        Assert.Null(ApiTeamMemberInfo.ParseResponse(Reply("""{"lists":[{}]}""")));
        Assert.Null(ApiTeamMemberInfo.ParseResponse(Reply("""{"teamInfo":{},"lists":[]}"""))!.MemberInfos);
        Assert.Equal(0, ApiCreateTeam.ParseResponse(Reply("{}")));
        // With 0 stars the ranking is read as 0, although the reply says 37.
        Assert.Equal(0, ApiGlobalWeeklyRank.ParseResponse("""{"data":{"user":{"stars":0,"ranking":37}}}""")!.myItem!.Ranking);
        Assert.True(ApiGlobalWeeklyRank.ParseResponse("{}") is { myItem: null, expireTime: null, myLastInfo: null, rankListInfos: [] });
    }

    [Fact]
    public void The_reminder_to_ask_comes_six_hours_after_an_ask()
    {
        using var game = GameDriver.Services();
        Assert.False(TeamManager.IsCanAsk());

        TeamManager.SetNextCanAskTime();
        // Six hours are 21600 seconds, so this stops one second short and the next skip lands
        // exactly on the limit, which already counts as ready.
        game.Skip(TimeSpan.FromSeconds(21599));
        Assert.False(TeamManager.IsCanAsk());
        game.Skip(TimeSpan.FromSeconds(1));
        Assert.True(TeamManager.IsCanAsk());
    }

    private static GameDriver Player(TestServer server) => GameDriver.Services(options: new DriverOptions { Server = server });

    private static List<ReceiveHelpInfo> Inbox(GameDriver game) =>
        ApiReceivedHelpList.ParseResponse(game.Call(host => new ApiReceivedHelpList(host), api => api.Request()))!;

    /// <summary>
    /// Fetches the ranking for the game's current player and clock, so call it again after a login
    /// or a skip to see the change.
    /// </summary>
    private static WeeklyRankingData Week(GameDriver game)
    {
        var reply = game.Call(host => new ApiGlobalWeeklyRank(host), api => api.Request(true));
        return ApiGlobalWeeklyRank.ParseResponse(Reg.PlatformAPI.eud(reply))!;
    }
}
