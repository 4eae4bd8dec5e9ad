using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Homeward.Engine.Storage;

/// <summary>The table behind <see cref="Preferences"/>, stored as JSON with one section for each type of value.</summary>
internal sealed class PreferencesFile
{
    private const string FileName = "preferences.json";
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";
    private const double SaveDelay = 1;

    // Counters, switches and a few records, the largest of them lists from server replies of at most 4 MB each. A played file is a
    // few kilobytes.
    private const long MaxFileBytes = 64 * 1024 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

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
            [Integers] = Section<int>(value => value),
            [Floats] = Section<float>(value => float.IsFinite(value) ? value : value.ToString(CultureInfo.InvariantCulture)),
            [Texts] = Section<string>(value => value),
        };
        changed = false;
        Scope.Get<SaveWriter>().Write(path, Encoding.UTF8.GetBytes(file.ToJsonString(Indented)), failed: OnRefused);
    }

    private JsonObject Section<T>(Func<T, JsonNode?> write) =>
        new(values.Where(entry => entry.Value is T).Select(entry => KeyValuePair.Create(entry.Key, write((T)entry.Value))));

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

        var file = JsonTree.ParseOrMissing(SafeFile.TryReadAllText(path, MaxFileBytes));
        if (!file.IsObject)
            SafeFile.SetAside(path);

        LoadSection<int>(file[Integers]);
        LoadSection<float>(file[Floats]);
        LoadSection<string>(file[Texts]);
    }

    private void LoadSection<T>(JsonTree section) where T : IParsable<T>
    {
        foreach (var (key, node) in section.Members)
        {
            if (T.TryParse(node.AsText, CultureInfo.InvariantCulture, out var value))
                values[key] = value;
        }
    }
}
