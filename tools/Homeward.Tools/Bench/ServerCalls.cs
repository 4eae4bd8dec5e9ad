namespace Homeward.Tools.Bench;

/// <summary>
/// The calls that the server benchmark makes, for players picked at random from a <see cref="ServerTown"/>. A round may make several
/// calls, each timed under its name, so that the town is as it was when the round is over.
/// </summary>
internal sealed class ServerCalls(ServerClient client, ServerTown town)
{
    private const int ShortestKeyword = 3;
    private const int LongestKeyword = 6;

    private readonly Random dice = new(town.Players);
    private int teamRounds;
    private int helpRounds;
    private int askers;

    /// <summary>Times the call under its name and makes it.</summary>
    public delegate Task Timing(string name, Func<Task> call);

    public IReadOnlyList<Func<Timing, Task>> Rounds =>
    [
        timing => timing("user/login", () => LogIn(AnyPlayer())),
        timing => timing("con/udd", () => Download(AnyPlayer())),
        timing => timing("con/udu", () => Upload(AnyPlayer())),
        timing => timing("level/weekHot", Week),
        timing => timing("level/dataUpload", () => Score(AnyPlayer())),
        timing => timing("team/lists", Recommended),
        timing => timing("team/search", Search),
        timing => timing("team/memberlists", () => Members(AnyPlayer())),
        ChangeTeams,
        TradeHints,
        timing => timing("help/send", () => Ask(NextAsker())),
    ];

    /// <summary>What each of many clients picks its next call from, with the more frequent calls more than once.</summary>
    public IReadOnlyList<Func<Task>> Mix =>
    [
        Week, Week, Week, Recommended, Search,
        () => LogIn(AnyPlayer()), () => Download(AnyPlayer()), () => Upload(AnyPlayer()), () => Upload(AnyPlayer()),
        () => Score(AnyPlayer()), () => Score(AnyPlayer()), () => Score(AnyPlayer()),
        () => Members(AnyPlayer()), () => Members(AnyPlayer()), () => Inbox(AnyPlayer()), () => OpenAsks(AnyPlayer()),
    ];

    public Task Week() => Get(AnyPlayer(), $"level/weekHot?userId={{0}}&type=2");

    public Task Scoring() => Score(AnyPlayer());

    private int AnyPlayer()
    {
        lock (dice)
            return dice.Next(1, town.Players + 1);
    }

    private Task LogIn(int player) => client.Post("user/login", ServerTown.SecretOf(player), new
    {
        authType = 3,
        firstName = $"Player {player}",
        lastName = "",
    });

    private Task Download(int player) => Get(player, "con/udd?userid={0}");

    private Task Upload(int player) => client.Post($"con/udu?userid={player}", ServerTown.SecretOf(player), new
    {
        data = new Dictionary<string, int> { ["c_l"] = 120, ["s_c"] = 300, ["c_c"] = 450, ["h_c"] = 2, ["ha_c"] = 1, ["b_h_c"] = 0 },
    });

    private Task Score(int player) => client.Post("level/dataUpload", ServerTown.SecretOf(player), new
    {
        userId = $"{player}",
        stars = 3,
        level = 120,
        totalStars = 300,
    });

    private Task Recommended() => Get(AnyPlayer(), "team/lists");

    /// <summary>A piece of a team's name, as a player remembers it.</summary>
    private Task Search()
    {
        string keyword;
        lock (dice)
        {
            var name = town.TeamNames[dice.Next(town.TeamNames.Count)];
            var length = Math.Min(dice.Next(ShortestKeyword, LongestKeyword + 1), name.Length);
            keyword = name.Substring(dice.Next(name.Length - length + 1), length).ToLowerInvariant();
        }

        return Get(AnyPlayer(), $"team/search?keyword={Uri.EscapeDataString(keyword)}");
    }

    private Task Members(int player) => Get(player, $"team/memberlists?teamId={ServerTown.TeamOf(player)}&userId={{0}}&listType=1");

    private Task Inbox(int player) => Get(player, "help/receiveLists?userId={0}");

    private Task OpenAsks(int player) => Get(player, "help/sendLists?userId={0}");

    private Task Ask(int player) => client.Post("help/send", ServerTown.SecretOf(player), new { userId = player, count = 3 });

    /// <summary>
    /// A member who is neither the leader nor has asks or hints leaves a team that anyone may join, founds a team of their own,
    /// ends it by leaving, and joins their old team again.
    /// </summary>
    private async Task ChangeTeams(Timing timing)
    {
        var round = teamRounds++;
        var openToAll = town.Teams / ServerTown.OpenToAllEvery;
        var team = round % openToAll * ServerTown.OpenToAllEvery + 1;
        var player = ServerTown.LeaderOf(team) + 1 + round / openToAll % 2 * 5;
        var secret = ServerTown.SecretOf(player);
        await timing("team/out", () => client.Post("team/out", secret, new { userId = $"{player}", teamId = team }));
        var founded = 0;
        await timing("team/create", async () =>
        {
            var reply = await client.Post("team/create", secret, new { name = $"Bench {round}", description = "", type = 1, levelLimit = 0, userId = $"{player}" });
            founded = (int)reply!["teamId"]!;
        });
        await timing("team/out", () => client.Post("team/out", secret, new { userId = $"{player}", teamId = founded }));
        await timing("team/join", () => client.Post("team/join", secret, new { userId = $"{player}", teamId = team }));
    }

    /// <summary>A team mate answers an ask, and the asker looks at their inbox and claims a hint.</summary>
    private async Task TradeHints(Timing timing)
    {
        var round = helpRounds++;
        var asker = (round % (town.Players / ServerTown.TeamSize * 2) + 1) * 5;
        var giver = asker - 2 - round / (town.Players / ServerTown.TeamSize * 2);
        await timing("help/sendLists", () => OpenAsks(giver));
        var ask = (await client.Get($"help/sendLists?userId={giver}", ServerTown.SecretOf(giver)))!["lists"]!.AsArray()
            .First(entry => (string)entry!["userId"]! == $"{asker}")!;
        await timing("help/helpAsk", () => client.Post("help/helpAsk", ServerTown.SecretOf(giver), new
        {
            userId = $"{giver}",
            askId = (int)ask["askId"]!,
            askUserId = $"{asker}",
        }));
        await timing("help/receiveLists", () => Inbox(asker));
        var hint = (await client.Get($"help/receiveLists?userId={asker}", ServerTown.SecretOf(asker)))!["lists"]!.AsArray()[0]!;
        await timing("help/receive", () => client.Post("help/receive", ServerTown.SecretOf(asker), new
        {
            userId = $"{asker}",
            helpId = (int)hint["helpId"]!,
        }));
    }

    /// <summary>The next player who has not asked for hints yet.</summary>
    private int NextAsker()
    {
        var player = ++askers;
        return ServerTown.IsAsker(player) ? NextAsker() : player;
    }

    private Task Get(int player, string path) => client.Get(string.Format(System.Globalization.CultureInfo.InvariantCulture, path, player),
        ServerTown.SecretOf(player));
}
