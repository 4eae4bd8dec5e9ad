using System.Globalization;
using System.Text.Json;

namespace Homeward.Engine.Storage;

/// <summary>A forgiving view of JSON: what is missing or of another form reads as 0, false, "" or no elements.</summary>
public readonly struct JsonTree
{
    private readonly JsonElement element;

    private JsonTree(JsonElement element) => this.element = element;

    /// <summary>False for a missing member and for JSON's null.</summary>
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    public bool IsText => element.ValueKind == JsonValueKind.String;

    /// <summary>True for a number, also one that is written as a text.</summary>
    public bool IsNumber => Number is not null;

    /// <summary>The number of elements of an array.</summary>
    public int Count => IsArray ? element.GetArrayLength() : 0;

    public IEnumerable<JsonTree> Items => IsArray ? element.EnumerateArray().Select(item => new JsonTree(item)) : [];

    public IEnumerable<(string Name, JsonTree Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new JsonTree(member.Value))) : [];

    /// <summary>A text, or the way a number or a boolean is written.</summary>
    public string AsText => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "",
    };

    public double AsDouble => Number ?? 0;

    public float AsFloat => (float)AsDouble;

    /// <summary>The number truncated toward zero.</summary>
    public int AsInt => (int)AsDouble;

    public long AsLong => (long)AsDouble;

    /// <summary>True for true and for any number but 0.</summary>
    public bool AsBool => bool.TryParse(AsText, out var value) ? value : AsDouble != 0;

    private double? Number =>
        double.TryParse(AsText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : null;

    public JsonTree this[string key] => IsObject && element.TryGetProperty(key, out var member) ? new JsonTree(member) : default;

    public JsonTree this[int index] => index >= 0 && index < Count ? new JsonTree(element[index]) : default;

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonTree Parse(string text)
    {
        var root = JsonSerializer.Deserialize<JsonElement>(text);
        try
        {
            DecodeTexts(root);
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }

        return new JsonTree(root);
    }

    /// <summary>Like <see cref="Parse"/>, but gives a node that doesn't exist for anything that is not JSON.</summary>
    public static JsonTree ParseOrMissing(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? default : Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>The node's JSON text; empty when it doesn't exist.</summary>
    public override string ToString() => Exists ? element.GetRawText() : "";

    // The parser lets half a surrogate pair through and throws only when the text is read. Reading must never throw.
    private static void DecodeTexts(JsonElement element)
    {
        var node = new JsonTree(element);
        _ = node.AsText;
        foreach (var child in node.Items.Concat(node.Members.Select(member => member.Value)))
            DecodeTexts(child.element);
    }
}
