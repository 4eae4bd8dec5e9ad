/*
 * Drives the server's team calls through HTTP clients and checks both the reply codes and what
 * other players then read. A test founds a team with Found and hands the id it returns to Join,
 * Members or Leave. Code 0 is success, and other numbers tell one refusal from another. List and
 * Names go through Reply.Data, which throws on a refusal, so reading them also asserts that the
 * call succeeded. TurnWeek and Time.Advance move the server's clock, so no test waits for real
 * time.
 */
namespace Homeward.Server.Tests;

/// <summary>Teams, their goals, and the trade in hints.</summary>
public sealed class TeamTests : ServerTest
{
    [Fact]
    public async Task Names_are_found_and_kept_unique_whatever_their_case_or_symbols()
    {
        var (ann, bob) = (await Guest("Ann"), await Guest("Bob"));
        await ann.Found("Äpfel & O'Pears");

        // The keyword is matched as plain text: as a pattern, % would find the one team instead of
        // none.
        foreach (var (keyword, matches) in new[] { ("äpfel &", 1), ("o'p", 1), ("%", 0), ("' OR 1=1 --", 0) })
            Assert.Equal(matches, (await bob.Get("team/search?keyword=" + Uri.EscapeDataString(keyword))).List.Count);
        // Bob's refused attempts leave him without a team, so each code answers the name alone:
        // 112 for one already taken, 100 for one too short. Ann gets 116 because she is still in
        // the team she founded.
        Assert.Equal(112, (await bob.Create("äPFEL & o'pears")).Code);
        Assert.Equal(100, (await bob.Create("ab")).Code);
        Assert.Equal(116, (await ann.Create("Second")).Code);

        // The sharp s has a capital of its own, which upper case alone does not reach.
        await (await Guest("Cat")).Found("Straße");
        Assert.Equal(112, (await bob.Create("STRAẞE")).Code);
        // A keyword may match in the middle of a name, here with the capital sharp s against the
        // small one.
        Assert.Equal(["Straße"], (await bob.Get("team/search?keyword=" + Uri.EscapeDataString("aẞe"))).Names);
        Assert.Equal(["Äpfel & O'Pears", "Straße"], (await Install().Get("team/lists")).Names);
    }

    /// <summary>
    /// Each row shows fewer than three characters, whatever its length. "Ot" with two zero-width
    /// characters is four long but shows two, so length must be judged after the unseen ones are
    /// dropped. Unicode classes the Hangul filler U+3164 as a letter and the blank Braille pattern
    /// U+2800 as a symbol, so a check by category alone would let them pass.
    /// </summary>
    [Theory]
    [InlineData("\u200B\u200B\u200B")]
    [InlineData("\u202E\u2066 \u2069\u00AD")]
    [InlineData("\uFEFF\u200D\u2060\U000E0041")]
    [InlineData("Ot\u200B\u200C")]
    [InlineData("\u200B \u3000 ")]
    [InlineData("\u3164\u3164\u3164")]
    [InlineData("\uFFA0\u115F\u1160\u3164")]
    [InlineData("\u0007\t\u001B\u007F")]
    [InlineData("\u2800\u2800\u2800")]
    [InlineData("\uFE00\uFE0F\U000E0100")]
    [InlineData("\u034F\u034F\u034F")]
    [InlineData("\u17B4\u17B5\u17B4")]
    [InlineData("\u180B\u180C\u180F\U0001D173")]
    [InlineData("\u0301\u0302\u0303")]
    [InlineData(" \u20DD ")]
    public async Task A_name_left_without_enough_to_see_is_refused_as_an_empty_one_is(string name)
    {
        var ann = await Guest("Ann");

        Assert.Equal((100, 100), ((await ann.Create("")).Code, (await ann.Create(name)).Code));
        Assert.Empty((await Install().Get("team/lists")).List);
    }

    [Fact]
    public async Task A_name_that_only_looks_different_is_taken_and_found()
    {
        var (ann, bob) = (await Guest("Ann"), await Guest("Bob"));
        await ann.Found("Alpha");

        // Invisible characters, full-width letters and case are all ignored in the comparison; the
        // last entry differs in both width and case.
        foreach (var lookalike in (string[])["Alp\u034Fha", "Alpha\uFE0F", "Alpha\u2800", "\uFF21lpha", "\uFF41LPHA"])
        {
            // The lookalike stands in both tuples only so that a failure shows which one it was.
            Assert.Equal((lookalike, 112), (lookalike, (await bob.Create(lookalike)).Code));
            Assert.Equal(["Alpha"], (await bob.Get("team/search?keyword=" + Uri.EscapeDataString(lookalike))).Names);
        }
        Assert.Equal(["Alpha"], (await Install().Get("team/lists")).Names);
    }

    [Fact]
    public async Task A_keyword_with_nothing_to_see_finds_no_team()
    {
        var bob = await Guest("Bob");
        await (await Guest("Ann")).Found("Alpha");
        await (await Guest("Cat")).Found("Beta Team");

        // Such a keyword must not shrink to an empty text, which every name contains. The plain
        // space finds nothing either, although "Beta Team" has one.
        foreach (var keyword in (string[])[" ", "\u2028", "\u3000\u3000", "\u2800", "\u200B\uFE0F", "\u0301"])
            Assert.Equal((keyword, 0), (keyword, (await bob.Get("team/search?keyword=" + Uri.EscapeDataString(keyword))).List.Count));
        // Between visible characters a space does count: "A T" matches the middle of "Beta Team".
        Assert.Equal(["Beta Team"], (await bob.Get("team/search?keyword=A%20T")).Names);
    }

    [Fact]
    public async Task What_others_read_of_a_team_holds_no_invisible_characters()
    {
        var (ann, bob) = (await Guest("Ann"), await Guest("Bob"));
        // Posted directly to set the description too. Direction marks, zero-width characters, the
        // soft hyphen and control characters must go, the tab among them, while the line break
        // stays as a single \n.
        var create = new
        {
            name = "\u202EOtt\u200Bers\u0007 \U0001F9A6",
            description = "Sea\u00ADside\r\n\u2067ot\tters\u2069\u0000",
            type = 1,
            levelLimit = 0,
            userId = ann.Id,
        };
        var team = (int)(await ann.Post("team/create", create)).Data["teamId"]!;

        Assert.Equal(["Otters \U0001F9A6"], (await bob.Get("team/search?keyword=ott")).Names);
        // Uniqueness is judged on the cleaned name, so another invisible character and other case
        // do not make it new.
        Assert.Equal(112, (await bob.Create("OTT\u200DERS \U0001F9A6")).Code);
        Assert.Equal("Seaside\notters", (string)(await bob.Members(team)).Data["teamInfo"]!["description"]!);

        // Sends the same name again, which must not count as taken by the team itself.
        await ann.Post("team/update", create with { description = "\u202Edrawkcab" });
        Assert.Equal("drawkcab", (string)(await bob.Members(team)).Data["teamInfo"]!["description"]!);
        await (await Guest("Cat")).Found("\u00D8rn \u65E5\u672C");
        Assert.Equal(["\u00D8rn \u65E5\u672C"], (await bob.Get("team/search?keyword=%C3%B8rn")).Names);
    }

    [Fact]
    public async Task Joining_needs_an_open_team_with_room_and_enough_stars()
    {
        var closed = await (await Guest("Ann")).Found("Closed", type: 0);
        var picky = await (await Guest("Bob")).Found("Picky", levelLimit: 150);
        var cat = await Guest("Cat", 149);
        // Closed answers 118, 149 stars against a limit of 150 answer 115, and an id that no team
        // has answers 114.
        Assert.Equal((118, 115, 114), (await cat.Join(closed), await cat.Join(picky), await cat.Join(99)));

        await cat.Win(150);
        // The second call is refused with 116 because the first has already put Cat in the team.
        Assert.Equal((0, 116), (await cat.Join(picky), await cat.Join(picky)));
        var crowd = await Task.WhenAll(Enumerable.Range(0, 29).Select(async _ => await (await Guest("Fan")).Join(picky)));
        Assert.Equal((28, 1), (crowd.Count(code => code == 0), crowd.Count(code => code == 119)));
        Assert.Equal(30, (await Install().Members(picky)).List.Count);
    }

    [Fact]
    public async Task Only_the_leader_edits_and_the_last_to_leave_ends_the_team()
    {
        var (ann, bob) = (await Guest("Ann"), await Guest("Bob"));
        var team = await ann.Found("Otters");
        await bob.Join(team);
        var edit = new { name = "Renamed", description = "New", type = 0, levelLimit = 300, userId = bob.Id };

        Assert.Equal(117, (await bob.Post("team/update", edit)).Code);
        // The calls run in order: Ann's second Leave gets 114 because her first took her out.
        Assert.Equal((0, 114, 114), (await ann.Leave(team), await ann.Leave(team), await Install().Leave(team)));
        // The edit refused to Bob with 117 now succeeds, since leadership passed to him when Ann
        // left.
        Assert.Equal(team, (int)(await bob.Post("team/update", edit)).Data["teamId"]!);
        var info = (await ann.Members(team)).Data["teamInfo"]!;
        // The name is still "Otters": an update changes the description, type and limit but not
        // the name it was sent.
        Assert.Equal("Otters New 0 300 1", $"{info["name"]} {info["description"]} {info["type"]} {info["levelLimit"]} {info["members"]}");

        await bob.Leave(team);
        Assert.Equal(114, (await bob.Members(team)).Code);
    }

    [Fact]
    public async Task Goals_are_enforced_after_a_whole_week()
    {
        var (ann, bob) = (await Guest("Ann"), await Guest("Bob"));
        var team = await ann.Found("Otters");
        await bob.Join(team);
        // The clock starts three days before the week's end, so this turn closes only a part of a
        // week, and nobody is put out for having no stars.
        TurnWeek();
        Assert.Equal(2, (await ann.Members(team)).List.Count);

        // Ann's 9 stars miss the goal of a member and Bob's 21 meet it. Together they make 30,
        // which keeps the team alive.
        await ann.Win(9);
        await bob.Win(21);
        TurnWeek();
        Assert.Equal(["Bob"], (await ann.Members(team)).Names);

        // Bob passes his own goal again, but the team's 29 stars fall one short of the 30 that
        // sufficed before, so the team ends.
        await bob.Win(29);
        TurnWeek();
        Assert.Equal(114, (await bob.Members(team)).Code);
    }

    [Fact]
    public async Task A_hint_is_asked_for_given_and_claimed_once()
    {
        var (ann, bob, outsider) = (await Guest("Ann"), await Guest("Bob"), await Guest("Eve"));
        await bob.Join(await ann.Found("Otters"));
        await outsider.Found("Others");
        // A second ask right after the first gets 124, and a player in no team gets 114.
        Assert.Equal((0, 124, 114), (await ann.Ask(), await ann.Ask(), await (await Guest("Loner")).Ask()));

        var ask = Assert.Single(await bob.Asks());
        Assert.Empty(await outsider.Asks());
        // Evaluated from left to right: a player of another team gets 127, the asker herself 103,
        // and Bob's second hint 123 because his first was taken.
        Assert.Equal((127, 103, 0, 123), (await outsider.Give(ask), await ann.Give(ask), await bob.Give(ask), await bob.Give(ask)));
        var answered = Assert.Single(await bob.Asks());
        Assert.Equal("1 1 3", $"{answered["status"]} {answered["helpCount"]} {answered["totalCount"]}");

        var hint = Assert.Single(await ann.Inbox());
        Assert.Equal("Bob", (string)hint["name"]!);
        // Only the asker can claim a hint, and only once; Bob's failed attempt must not use it up.
        Assert.Equal((128, 0, 128), (await bob.Claim(hint), await ann.Claim(hint), await ann.Claim(hint)));
    }

    [Fact]
    public async Task An_ask_takes_three_hints_and_a_full_inbox_stops_asking()
    {
        var ann = await Guest("Ann");
        var team = await ann.Found("Otters");
        // Four mates are one more than an ask has room for.
        var mates = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Guest("Mate")));
        await Task.WhenAll(mates.Select(mate => mate.Join(team)));

        for (var round = 0; round < 4; round++)
        {
            Assert.Equal(0, await ann.Ask());
            var ask = Assert.Single(await ann.Asks());
            // The mates give at the same time, so any of them may be the one refused with 125;
            // sorting makes the result independent of who it is.
            Assert.Equal([0, 0, 0, 125], (await Task.WhenAll(mates.Select(mate => mate.Give(ask)))).Order());
            // An ask with all three hints leaves the list, whereas one with a single hint is still
            // listed.
            Assert.Empty(await ann.Asks());
            // Lets the next round's ask through, which would otherwise be refused with 124.
            Time.Advance(TimeSpan.FromHours(6));
        }
        // Four rounds of three leave 12 unclaimed hints. The six hours have passed, so the refusal
        // is 126 for the full inbox and not 124.
        Assert.Equal(126, await ann.Ask());
    }
}
