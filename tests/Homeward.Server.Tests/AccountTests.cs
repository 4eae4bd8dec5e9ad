/*
 * Tests logins, cloud saves and the rule that a player's data answers only to the installation
 * that owns it. Requests go through Client, which sends its installation's secret in a header and
 * remembers the user id from its last login. In the replies 0 means accepted, 100 a malformed
 * request and 103 a caller who is not that player. The database lies in a temporary folder of its
 * own for each test, so that accounts can outlive a server restart.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Homeward.Server.Tests;

/// <summary>Logins and cloud saves, and who may touch them.</summary>
public sealed class AccountTests : ServerTest
{
    private static readonly object Save = new { data = new { c_c = 500, c_l = 12, s_c = 90, m_l_l = -1 } };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeward-server");

    /// <summary>
    /// Field initialisers run before the base constructor, so folder is already set even if that
    /// constructor reads Options.
    /// </summary>
    protected override ServerOptions Options => base.Options with { DatabasePath = Path.Combine(folder.FullName, "server.db") };

    public override async Task DisposeAsync()
    {
        // The server goes first because it holds the database file open, and Windows refuses to
        // delete an open file.
        await base.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_guest_is_known_again_by_a_secret_that_is_not_stored()
    {
        var ann = Install();
        var first = await ann.LogInAsGuest("Ann");
        // The restart empties the server's memory, so the second login can only be recognised from
        // the database.
        await RestartServer();
        var second = await ann.LogInAsGuest("Ann");

        Assert.Equal((true, false), ((bool)first["isFirstLogin"]!, (bool)second["isFirstLogin"]!));
        // The second login has overwritten ann.Id, so this compares the ids of both logins.
        Assert.Equal((string)first["userId"]!, ann.Id);
        Assert.NotEqual(ann.Id, (await Guest("Ann")).Id);
        // The running server still has the file open, which is why writing has to be shared here.
        // The whole file is then searched for the secret in either letter case, as it is made of
        // hex digits.
        using var file = new StreamReader(new FileStream(Options.DatabasePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.DoesNotContain(ann.Secret, await file.ReadToEndAsync(), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public async Task A_guest_who_opens_a_social_account_keeps_their_team_but_nobody_else_can_take_it()
    {
        var ann = await Guest("Annie");
        var (guestId, team) = (ann.Id, await ann.Found("Otters"));
        var thief = Install();
        // LogInAs sends the client's Id along as the guest account to take over. The thief knows
        // the right id but has another secret, so he gets an account of his own.
        thief.Id = guestId;

        await thief.LogInAs("Tom");
        var login = await ann.LogInAs("Ann");

        Assert.NotEqual(guestId, thief.Id);
        Assert.Equal((guestId, team), (ann.Id, (int)login["teamId"]!));
        // Opening the social account counts as a first login although the user id and team stay,
        // and its name replaces the guest's.
        Assert.Equal((true, "Ann Lee"), ((bool)login["isFirstLogin"]!, (string)login["name"]!));
    }

    [Fact]
    public async Task A_save_follows_its_account_to_another_installation()
    {
        // Two installations have different secrets; only the profile sent by LogInAs ties them to
        // one account.
        var (home, away) = (Install(), Install());
        await home.LogInAs("Ann");
        Assert.Equal("{}", (await home.Get($"con/udd?userid={home.Id}")).Data.ToJsonString());
        await home.Post($"con/udu?userid={home.Id}", Save);

        Assert.False((bool)(await away.LogInAs("Ann"))["isFirstLogin"]!);
        Assert.Equal("""{"c_c":500,"c_l":12,"s_c":90,"m_l_l":-1}""", (await away.Get($"con/udd?userid={away.Id}")).Data.ToJsonString());
    }

    [Fact]
    public async Task Neither_a_high_score_nor_a_bad_body_replaces_a_save()
    {
        var ann = await Guest("Ann");
        var path = $"con/udu?userid={ann.Id}";
        await ann.Post(path, Save);
        var highScore = """{"data":{"userId":"1","coins":3,"highestScore":900}}""";
        // Next to {"c_l":2,"s_c":1}, most of these differ in one thing: a value too low, too large
        // for an int or not a number, or a key with half a surrogate pair. The last is valid JSON
        // made too long by 9000 spaces.
        string[] badBodies =
        [
            "", "<html>", Client.Scrambled("[1]"), Client.Scrambled(highScore), Client.Scrambled("""{"data":{"c_l":0,"s_c":1}}"""),
            Client.Scrambled("""{"data":{"c_l":2,"s_c":1,"c_c":"lots"}}"""), Client.Scrambled("""{"data":{"c_l":3000000000,"s_c":1}}"""),
            Client.Scrambled("""{"data":{"c_l":2,"s_c":1,"\ud800":1}}"""),
            Client.Scrambled("""{"data":{"c_l":2,"s_c":1,"c_c":-5}}"""), Client.Scrambled("""{"data":{"c_l":2,"s_c":1,"h_c":-1}}"""),
            Client.Scrambled("""{"data":{"c_l":2,"s_c":1,"m_l_l":-2}}"""),
            Client.Scrambled("""{"data":{"c_l":2,"s_c":1}}""" + new string(' ', 9000)),
        ];

        // Every ASCII code moves up by 3 and wraps at 128: "{" (123) becomes 126 and "}" (125)
        // becomes 0. A high score in this form is answered with 0, in a scrambled reply, yet must
        // leave the save alone.
        var shifted = Encoding.ASCII.GetString([.. highScore.Select(letter => (byte)((letter + 3) % 128))]);
        Assert.Equal(0, (await ann.Send(HttpMethod.Post, path, shifted, scrambledReply: true)).Code);
        foreach (var body in badBodies)
            Assert.Equal(100, (await ann.Send(HttpMethod.Post, path, body)).Code);
        Assert.Equal(12, (int)(await ann.Get($"con/udd?userid={ann.Id}")).Data["c_l"]!);
    }

    [Fact]
    public async Task A_save_is_kept_up_to_the_edge_of_what_the_game_could_write_and_no_further()
    {
        var ann = await Guest("Ann");
        var path = $"con/udu?userid={ann.Id}";
        // Each value sits on a limit: the highest allowed for most keys, the lowest for ha_c and
        // c_s. The cases below step over one, such as c_l 202 after 201, or use a fraction, text,
        // true or null.
        var edge = JsonNode.Parse("""
            {"c_c":100000000,"h_c":1000000,"ha_c":0,"b_h_c":1000000,"c_l":201,"s_c":10000000,"m_l_l":5,"m_s_o_w":1000000,
             "j_t":2147483647,"c_j_t_r":1,"l_c_l_i":201,"l_c_r_l":201,"c_s":-1}
            """)!;
        (string Key, string Value)[] beyond =
        [
            ("c_l", "2147483647"), ("c_l", "100000"), ("c_l", "202"), ("c_l", "12.5"), ("s_c", "-5"),
            ("s_c", "10000001"), ("c_c", "1e300"), ("c_c", "100000001"), ("c_c", "\"NaN\""), ("h_c", "1000001"), ("ha_c", "-1"),
            ("b_h_c", "1.5"), ("m_l_l", "6"), ("m_s_o_w", "1000001"), ("j_t", "-1"), ("c_j_t_r", "2"), ("l_c_l_i", "202"),
            ("l_c_r_l", "-1"), ("c_s", "202"), ("c_s", "-2"), ("c_c", "true"), ("c_c", "null"),
        ];

        Assert.Equal(0, (await ann.Post(path, new JsonObject { ["data"] = edge.DeepClone() })).Code);
        foreach (var (key, value) in beyond)
        {
            // A fresh copy for each case leaves one bad value at a time, so the refusal can only
            // come from that value.
            var save = edge.DeepClone();
            save[key] = JsonNode.Parse(value);
            // Key and value are part of the comparison so that a failure names its case.
            Assert.Equal((key, value, 100), (key, value, (await ann.Post(path, new JsonObject { ["data"] = save })).Code));
        }
        Assert.Equal(edge.ToJsonString(), (await ann.Get($"con/udd?userid={ann.Id}")).Data.ToJsonString());
    }

    [Theory]
    [InlineData("c_c", "999999")]
    [InlineData("c_c", "500")]
    [InlineData("c_l", "12")]
    [InlineData("s_c", "90")]
    [InlineData("h_c", "3")]
    [InlineData("ha_c", "0")]
    [InlineData("b_h_c", "1")]
    [InlineData("m_l_l", "-1")]
    [InlineData("m_s_o_w", "40")]
    [InlineData("j_t", "7")]
    [InlineData("c_j_t_r", "1")]
    [InlineData("l_c_l_i", "12")]
    [InlineData("l_c_r_l", "11")]
    [InlineData("c_s", "-1")]
    [InlineData("x_y", "5")]
    public async Task A_number_written_as_text_is_refused_under_any_key_of_a_save(string key, string digits)
    {
        var ann = await Guest("Ann");
        var path = $"con/udu?userid={ann.Id}";
        await ann.Post(path, Save);
        var save = JsonNode.Parse("""{"c_c":500,"c_l":12,"s_c":90,"m_l_l":-1}""")!;
        save[key] = digits;

        // Posting a copy is necessary because a JsonNode can have only one parent, and save is put
        // into another body below.
        Assert.Equal(100, (await ann.Post(path, new JsonObject { ["data"] = save.DeepClone() })).Code);
        save[key] = int.Parse(digits, CultureInfo.InvariantCulture);
        // Checked between the two posts, as the second one is accepted and replaces the save. Even
        // "500" for c_c, equal to the stored number, is refused as text, and the unknown key x_y
        // follows the same rule.
        Assert.Equal("""{"c_c":500,"c_l":12,"s_c":90,"m_l_l":-1}""", (await ann.Get($"con/udd?userid={ann.Id}")).Data.ToJsonString());
        Assert.Equal(0, (await ann.Post(path, new JsonObject { ["data"] = save })).Code);
    }

    [Theory]
    [InlineData("""{"authType":2,"firstName":"Ann"}""")]
    [InlineData("""{"authType":1,"firstName":"Ann"}""")]
    [InlineData("""{"authType":3,"firstName":""}""")]
    [InlineData("""{"authType":3,"firstName":"\u0000\n\t"}""")]
    [InlineData("""{"authType":3,"firstName":"\ud800"}""")]
    [InlineData("""{"authType":3,"firstName":["Ann"]}""")]
    [InlineData("""{"authType":3,"firstName":"A name that goes on for rather more than forty letters"}""")]
    [InlineData("""{"authType":3,"firstName":"\u200b\u200b\u200b","lastName":""}""")]
    [InlineData("""{"authType":3,"firstName":"\u202e \u2069","lastName":"Lee"}""")]
    [InlineData("""{"authType":3,"firstName":"   "}""")]
    [InlineData("""{"authType":3,"firstName":"\u3164\u3164","lastName":"\uffa0"}""")]
    [InlineData("""{"authType":1,"uniqId":"ann","firstName":"\ufeff\u200d","lastName":"Lee"}""")]
    [InlineData("""{"authType":3,"firstName":"\u2800","lastName":"\u034f"}""")]
    [InlineData("""{"authType":3,"firstName":"\ufe0f\u17b4\u0301","lastName":"Lee"}""")]
    public async Task A_malformed_login_opens_no_account(string body)
    {
        var ann = Install();
        Assert.Equal(100, (await ann.Send(HttpMethod.Post, "user/login", body)).Code);
        // The same installation still counts as new, so the refused login left no account behind.
        Assert.True((bool)(await ann.LogInAsGuest("Ann"))["isFirstLogin"]!);
    }

    [Theory]
    [InlineData("\u202EAnn\u200B", "", "Ann")]
    [InlineData("Ann", "\u2066\u200B\u2069", "Ann")]
    [InlineData("Zo\u00EB", "\u674E \U0001F9A6\u00AD", "Zo\u00EB \u674E \U0001F9A6")]
    [InlineData("\U0001F468\u200D\U0001F467", "", "\U0001F468\U0001F467")]
    [InlineData("\u3164Ann\u3164", "\uFFA0", "Ann")]
    [InlineData("A\u0000nn\t", "\u001B", "Ann")]
    [InlineData("A\u034Fnn\uFE0F", "\u17B4Lee\U000E0100", "Ann Lee")]
    [InlineData("Ann", "\u2800\u0301", "Ann")]
    public async Task Others_read_a_players_name_without_its_invisible_characters(string firstName, string lastName, string shown)
    {
        var ann = Install();
        var login = (await ann.Post("user/login", new { authType = 3, firstName, lastName })).Data;
        // Post does not record the user id as the LogIn helpers do, and Found needs it.
        ann.Id = (string)login["userId"]!;

        Assert.Equal(shown, (string)login["name"]!);
        Assert.Equal([shown], (await Install().Members(await ann.Found("Otters"))).Names);
    }

    [Fact]
    public void Only_this_machine_can_reach_the_server() =>
        Assert.True(new Uri(Address) is { Scheme: "http", Host: "127.0.0.1", IsLoopback: true, Port: > 0 });

    [Fact]
    public async Task No_call_works_for_a_player_of_another_installation()
    {
        var (ann, eve) = (await Guest("Ann"), await Guest("Eve"));
        var teamId = await ann.Found("Otters");
        // One body has the fields of all the writes below, so a refusal comes from the wrong
        // player and not from a missing field.
        var body = new
        {
            userId = ann.Id,
            teamId,
            name = "Mine",
            description = "",
            type = 1,
            levelLimit = 0,
            stars = 1,
            level = 1,
            totalStars = 1,
            count = 3,
            askId = 1,
            askUserId = "1",
            helpId = 1,
            data = new { c_l = 1, s_c = 0 },
        };
        string[] reads = ["level/weekHot", "team/memberlists", "help/sendLists", "help/receiveLists"];
        string[] writes =
        [
            "con/udu", "level/dataUpload", "level/rewardReceive", "team/create", "team/update", "team/join", "team/out",
            "help/send", "help/helpAsk", "help/receive",
        ];

        Assert.Equal(103, (await eve.Get($"con/udd?userid={ann.Id}")).Code);
        foreach (var path in reads)
            Assert.Equal((path, 103), (path, (await eve.Get($"{path}?userId={ann.Id}&teamId={teamId}")).Code));
        // Eve has an account and a secret that work, but names Ann's id in both the query and the
        // body.
        foreach (var path in writes)
            Assert.Equal((path, 103), (path, (await eve.Post($"{path}?userid={ann.Id}", body)).Code));
        eve.Secret = "";
        Assert.Equal(103, (await eve.Post("user/login", new { authType = 3, firstName = "Eve" })).Code);
    }
}
