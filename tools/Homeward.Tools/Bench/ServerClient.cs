/*
 * Sends the benchmark's GET and POST requests and unwraps the JSON replies. Get and Post both go
 * through Send, which puts the player's secret in a header, unmasks the reply if need be and
 * returns its data node.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Homeward.Tools.Bench;

/// <summary>Speaks the server's protocol for one seeded player, and fails on anything but a plain success.</summary>
internal sealed class ServerClient(HttpClient http, string address)
{
    private static readonly byte[] Key = "homeward"u8.ToArray();

    public async Task<JsonNode?> Get(string path, string secret) => await Send(HttpMethod.Get, path, secret, null);

    public async Task<JsonNode?> Post(string path, string secret, object body)
    {
        var json = JsonSerializer.Serialize(body);
        var isScrambled = path.Split('?')[0] is "con/udu" or "level/dataUpload";
        return await Send(HttpMethod.Post, path, secret, isScrambled ? Convert.ToBase64String(Toggle(Encoding.UTF8.GetBytes(json))) : json);
    }

    /// <summary>
    /// XOR with the repeating key is its own inverse, so one method both masks a body and unmasks a
    /// reply.
    /// </summary>
    private static byte[] Toggle(byte[] bytes) => [.. bytes.Select((value, index) => (byte)(value ^ Key[index % Key.Length]))];

    private async Task<JsonNode?> Send(HttpMethod method, string path, string secret, string? body)
    {
        using var request = new HttpRequestMessage(method, $"{address}/{path}");
        request.Headers.Add("Basic-Info", $"device=bench;secret={secret};platform=desktop");
        request.Content = body is null ? null : new StringContent(body);
        using var response = await http.SendAsync(request);
        var bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        // A masked object starts with '{' ^ 'h' = 0x13, so '{' means plain JSON.
        var isPlain = bytes is [(byte)'{', ..];
        var envelope = JsonNode.Parse(isPlain ? bytes : Toggle(bytes))!;
        // An error code throws even under an HTTP success status.
        return (int)envelope["code"]! == 0 ? envelope["data"] : throw new InvalidOperationException($"{path}: {envelope.ToJsonString()}");
    }
}
