using System.Globalization;
using System.Text.Json;
using System.Text.Unicode;

namespace Homeward.Server.Protocol;

/// <summary>The named values of a query or a JSON body. A value that is missing or out of range refuses the call.</summary>
internal sealed class Fields(JsonElement values)
{
    public IEnumerable<string> Names => values.EnumerateObject().Select(member => member.Name);

    public static Fields OfQuery(IQueryCollection query) =>
        new(JsonSerializer.SerializeToElement(query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString())));

    /// <summary>The members of a JSON object, or null when the bytes are anything else.</summary>
    public static Fields? OfJson(byte[] json)
    {
        try
        {
            var root = JsonSerializer.Deserialize<JsonElement>(json);

            // Parsing lets half a surrogate pair through; writing the document out finds it before a handler does.
            _ = JsonSerializer.Serialize(root);
            return root.ValueKind == JsonValueKind.Object && Utf8.IsValid(json) ? new Fields(root) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Has(string name) => values.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null;

    public Fields Object(string name) =>
        values.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Object ? new Fields(value) : throw Invalid(name);

    /// <summary>A whole number, sent as a number or as decimal text.</summary>
    public int Number(string name, int min = 0, int max = int.MaxValue)
    {
        var isNumber = int.TryParse(Scalar(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number);
        return isNumber && number >= min && number <= max ? number : throw Invalid(name);
    }

    /// <summary>
    /// A whole number sent as a JSON number, for the values that the game only ever writes as numbers and reads back only as numbers:
    /// the same digits as text are refused.
    /// </summary>
    public int JsonNumber(string name, int min, int max) =>
        values.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number ? Number(name, min, max) : throw Invalid(name);

    /// <summary>One line of text.</summary>
    public string Line(string name, int minLength, int maxLength) => Line(name, Scalar(name), minLength, maxLength);

    /// <summary>
    /// One line that other players will read, without the invisible characters that could hide or reverse the text around it. Unless
    /// it may be empty, something of it must be drawn: a blank or a lone accent is refused as an empty line is.
    /// </summary>
    public string ShownLine(string name, int minLength, int maxLength)
    {
        var text = Line(name, VisibleText.Of(Scalar(name), keepsLineBreaks: false), minLength, maxLength);
        return minLength == 0 || VisibleText.Draws(text) ? text : throw Invalid(name);
    }

    /// <summary>Text that may be empty and may run over several lines.</summary>
    public string Text(string name, int maxLength) => Text(name, Scalar(name), maxLength);

    /// <summary>Text that other players will read, without invisible characters; it may be empty and may run over several lines.</summary>
    public string ShownText(string name, int maxLength) => Text(name, VisibleText.Of(Scalar(name), keepsLineBreaks: true), maxLength);

    private static string Line(string name, string text, int minLength, int maxLength)
    {
        text = Text(name, text, maxLength);
        return text.Length >= minLength && !text.Any(char.IsControl) ? text : throw Invalid(name);
    }

    private static string Text(string name, string text, int maxLength) =>
        text.Length <= maxLength && !text.Any(letter => char.IsControl(letter) && letter != '\n') ? text : throw Invalid(name);

    private static Refusal Invalid(string name) => new(ErrorCode.BadRequest, $"'{name}' is missing or out of range");

    private string Scalar(string name) =>
        values.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.String or JsonValueKind.Number
            ? value.ToString()
            : throw Invalid(name);
}
