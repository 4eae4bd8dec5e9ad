namespace Homeward.Engine;

/// <summary>The files packaged with the game, addressed by paths with forward slashes and no extension.</summary>
public static class Content
{
    /// <summary>The "content" folder beside the program or, in a working copy, in a folder above it.</summary>
    public static string Folder { get; } = Locate();

    /// <summary>The file of a load path with the first of the extensions that exists.</summary>
    public static string? Find(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            var file = Path.Join(Folder, path + extension);
            if (File.Exists(file))
                return file;
        }

        return null;
    }

    /// <summary>The text of a packaged ".json" or ".txt" file, or none when there is no such file.</summary>
    public static string? ReadText(string path) =>
        Scope.Find<Replacements>()?.GetValueOrDefault(path) ?? (Find(path, ".json", ".txt") is { } file ? File.ReadAllText(file) : null);

    /// <summary>Has the running app read another text for a load path, so that content can be tried before it is packaged.</summary>
    public static void Replace(string path, string text) => Scope.Get<Replacements>()[path] = text;

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Join(folder.FullName, "content");
            if (Directory.Exists(Path.Join(candidate, "Fonts")))
                return candidate;
        }

        return Path.Join(AppContext.BaseDirectory, "content");
    }

    private sealed class Replacements : Dictionary<string, string>;
}
