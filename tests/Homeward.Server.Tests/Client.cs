/*
 * Acts as one installation of the game towards the server under test. Every call goes through
 * Send, which adds the secret, sends the body and unmasks the reply where its path calls for it;
 * the methods below wrap it for logins, stars, teams and hints. Logging in stores the user id that
 * those calls send, so until then they speak for user "0".
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Homeward.Server.Tests;

/// <summary>One installation of the game, speaking the protocol as docs/server.md describes it.</summary>
public sealed class Client(Func<string> address)
{
    /// <summary>
    /// Shared by all clients, as the secret travels with each request and not with the connection.
    /// Without a proxy, calls to the local server go straight to it.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Random for each client, which is what makes two clients two installations.
    /// </summary>
    public string Secret { get; set; } = RandomNumberGenerator.GetHexString(64, lowercase: true);

    public string Id { get; set; } = "0";

    public static string Scrambled(string text) => Convert.ToBase64String(Mask(Encoding.UTF8.GetBytes(text)));

    public Task<Reply> Get(string path) => Send(HttpMethod.Get, path, null);

    public Task<Reply> Post(string path, object body)
    {
        var json = JsonSerializer.Serialize(body);
        // Only these two paths take a scrambled body; the query is cut off before comparing.
        return Send(HttpMethod.Post, path, path.Split('?')[0] is "con/udu" or "level/dataUpload" ? Scrambled(json) : json);
    }

    public async Task<Reply> Send(HttpMethod method, string path, string? body, bool? scrambledReply = null)
    {
        // The address is asked for on every request, so a client keeps working after the server
        // restarts elsewhere.
        using var request = new HttpRequestMessage(method, $"{address()}/{path}");
        request.Headers.Add("Basic-Info", $"device=1;secret={Secret};platform=desktop");
        request.Content = body is null ? null : new StringContent(body);
        using var response = await Http.SendAsync(request);
        // Refusals arrive as a code inside a successful HTTP reply, so any other status is an
        // error and throws.
        var bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        var isPlain = path.Split('?')[0] is "user/login" or "con/udu" or "level/dataUpload" or "level/rewardReceive";
        // The caller's choice comes before the path's usual form. Masked replies are raw bytes,
        // without the Base64 that scrambled bodies have.
        return new Reply(JsonNode.Parse(scrambledReply ?? !isPlain ? Mask(bytes) : bytes)!);
    }

    public Task<JsonNode> LogInAsGuest(string name) => LogIn(new { authType = 3, firstName = name, lastName = "" });

    /// <summary>
    /// The current Id goes along so that a guest's account can become the social one.
    /// </summary>
    public Task<JsonNode> LogInAs(string profile) =>
        LogIn(new { authType = 1, uniqId = profile, firstName = profile, lastName = "Lee", userId = Id });

    public async Task Win(int stars) =>
        Assert.Equal(0, (await Post("level/dataUpload", new { userId = Id, stars, level = 5, totalStars = stars })).Code);

    public async Task<JsonNode> Week() => (await Get($"level/weekHot?userId={Id}&type=2")).Data;

    public Task<Reply> Create(string name, int type = 1, int levelLimit = 0) =>
        Post("team/create", new { name, description = "Hello", type, levelLimit, userId = Id });

    /// <summary>
    /// For teams that must come into being: the id is read straight from the reply, so Create is
    /// the one to use when a refusal is expected.
    /// </summary>
    public async Task<int> Found(string name, int type = 1, int levelLimit = 0) =>
        (int)(await Create(name, type, levelLimit)).Data["teamId"]!;

    public async Task<int> Join(int teamId) => (await Post("team/join", new { userId = Id, teamId })).Code;

    public async Task<int> Leave(int teamId) => (await Post("team/out", new { userId = Id, teamId })).Code;

    public Task<Reply> Members(int teamId) => Get($"team/memberlists?teamId={teamId}&userId={Id}&listType=1");

    public async Task<int> Ask() => (await Post("help/send", new { userId = Id, count = 3 })).Code;

    public async Task<List<JsonNode>> Asks() => (await Get($"help/sendLists?userId={Id}")).List;

    public async Task<int> Give(JsonNode ask) =>
        (await Post("help/helpAsk", new { userId = Id, askId = ask["askId"], askUserId = ask["userId"] })).Code;

    public async Task<List<JsonNode>> Inbox() => (await Get($"help/receiveLists?userId={Id}")).List;

    public async Task<int> Claim(JsonNode hint) => (await Post("help/receive", new { userId = Id, helpId = hint["helpId"] })).Code;

    /// <summary>
    /// XOR with the eight letters repeated, so applying it twice gives the bytes back: "{" (7B)
    /// with "h" (68) is 13, and 13 with 68 is 7B again.
    /// </summary>
    private static byte[] Mask(byte[] bytes) => [.. bytes.Select((value, index) => (byte)(value ^ "homeward"[index % 8]))];

    private async Task<JsonNode> LogIn(object body)
    {
        var data = (await Post("user/login", body)).Data;
        Id = (string)data["userId"]!;
        return data;
    }
}
