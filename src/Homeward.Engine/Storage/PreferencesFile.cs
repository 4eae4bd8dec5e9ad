using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Homeward.Engine.Storage;

/// <summary>The table behind <see cref="Preferences"/>, stored as JSON with one section for each type of value.</summary>
internal sealed class PreferencesFile
{
    public const string FileName = "preferences.json";
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";
    private const double SaveDelay = 1;

    // Counters, switches and a few records, the largest of them lists from server replies of at most 4 MB each. A played file is a
    // few kilobytes.
    private const long MaxFileBytes = 64 * 1024 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly string[] Sections = [Integers, Floats, Texts];

    private readonly App app = App.Current;
    private readonly string path = Path.Combine(App.Current.DataFolder, FileName);
    private readonly Dictionary<string, object> values = [];
    private bool changed;
    private double? saveTime;

    public PreferencesFile()
    {
        Load();
        app.PauseChanged += _ => Save();
        app.Quitting += Save;
        app.EveryFrame(FramePhase.End, SaveWhenDue);
    }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value.Equals(Find(key)))
            return;

        values[key] = value;
        OnChanged();
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            OnChanged();
    }

    public void Clear()
    {
        values.Clear();
        OnChanged();
    }

    public void Save()
    {
        if (!changed)
            return;

        saveTime = null;
        var file = new JsonObject
        {
            [Integers] = IntegerSection(),
            [Floats] = Section<float>(value => float.IsFinite(value) ? value : value.ToString(CultureInfo.InvariantCulture)),
            [Texts] = Section<string>(value => value),
        };
        changed = false;
        Scope.Get<SaveWriter>().Write(path, Encoding.UTF8.GetBytes(file.ToJsonString(Indented)), failed: OnRefused);
    }

    private JsonObject Section<T>(Func<T, JsonNode?> write) =>
        new(values.Where(entry => entry.Value is T).Select(entry => KeyValuePair.Create(entry.Key, write((T)entry.Value))));

    // Those of 32 bits and those that need 64, such as Unix times after 2038, in the order of the table.
    private JsonObject IntegerSection() => new(values
        .Where(entry => entry.Value is int or long)
        .Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)Convert.ToInt64(entry.Value, CultureInfo.InvariantCulture))));

    // The next save tries again.
    private void OnRefused(Exception error)
    {
        Log.Warning($"Cannot write {path}: {error.Message}");
        changed = true;
    }

    private void OnChanged()
    {
        changed = true;
        saveTime ??= Clock.RealTime + SaveDelay;

        // A paused app runs no frames, and may never run another.
        if (app.IsPaused)
            Save();
    }

    private void SaveWhenDue()
    {
        if (Clock.RealTime >= saveTime)
            Save();
    }

    private void Load()
    {
        // A folder in the file's place is read too, and so set aside.
        if (!Path.Exists(path))
            return;

        if (Read(SafeFile.TryReadAllText(path, MaxFileBytes)) is not { } sections)
        {
            SafeFile.SetAside(path);
            return;
        }

        LoadIntegers(sections[0]);
        LoadSection<float>(sections[1]);
        LoadSection<string>(sections[2]);
    }

    /// <summary>A number that fits 32 bits reads as an int, as it always has; a larger one, such as a Unix time after 2038, as a long.</summary>
    private void LoadIntegers(List<(string Key, string Text)>? section)
    {
        foreach (var (key, text) in section ?? [])
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
                values[key] = value;
            else if (long.TryParse(text, CultureInfo.InvariantCulture, out var wide))
                values[key] = wide;
        }
    }

    private void LoadSection<T>(List<(string Key, string Text)>? section) where T : IParsable<T>
    {
        foreach (var (key, text) in section ?? [])
        {
            if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
                values[key] = value;
        }
    }

    /// <summary>
    /// The members of each section as texts, the way a number or a boolean is written; "" for any other value. None when the text is
    /// not a JSON object, or holds a text that cannot be decoded. It is read token by token: making a tree of it first took longer than
    /// all the rest of the start.
    /// </summary>
    private static List<(string, string)>?[]? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var sections = new List<(string, string)>?[Sections.Length];
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // Of two sections of the same name, the last counts.
                var index = Array.IndexOf(Sections, reader.GetString());
                reader.Read();
                if (index < 0)
                    _ = TextOf(ref reader);
                else
                    sections[index] = Members(ref reader);
            }

            // Anything after the object is damage.
            while (reader.Read())
            {
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }

        return sections;
    }

    private static List<(string, string)> Members(ref Utf8JsonReader reader)
    {
        var members = new List<(string, string)>();
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            _ = TextOf(ref reader);
            return members;
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            members.Add((key, TextOf(ref reader)));
        }

        return members;
    }

    /// <summary>Reads a value whole, decoding every text in it, for a half surrogate pair makes the whole file unreadable.</summary>
    private static string TextOf(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return reader.GetString()!;
            case JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False:
                return Encoding.UTF8.GetString(reader.ValueSpan);
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                var depth = reader.CurrentDepth;
                while (reader.Read() && reader.CurrentDepth > depth)
                {
                    if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                        _ = reader.GetString();
                }

                return "";
            default:
                return "";
        }
    }
}
