using System.Text.Json.Nodes;

namespace Homeward.Server.Tests;

/// <summary>A reply envelope. Reading its data fails the test unless the call succeeded.</summary>
public sealed class Reply(JsonNode envelope)
{
    public int Code => (int)envelope["code"]!;

    public JsonNode Data => Code == 0 ? envelope["data"]! : throw new InvalidOperationException(envelope.ToJsonString());

    public List<JsonNode> List => [.. Data["lists"]!.AsArray().OfType<JsonNode>()];

    public IEnumerable<string> Names => List.Select(entry => (string)entry["name"]!);
}
