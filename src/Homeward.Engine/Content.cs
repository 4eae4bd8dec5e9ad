using System.Collections.Concurrent;

namespace Homeward.Engine;

/// <summary>The files packaged with the game, addressed by paths with forward slashes and no extension.</summary>
public static class Content
{
    // Content is shared by every run of the program, and so is the word that a file of it is damaged.
    private static readonly ConcurrentDictionary<string, bool> Unreadables = new(StringComparer.Ordinal);
    private static readonly Lock HeldLock = new();
    private static List<string>? held;

    /// <summary>Raised once for each packaged file that a reader could not read, and the line told of it, on the reader's thread.</summary>
    public static event Action<string, string>? Unreadable;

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
        Scope.Find<Replacements>()?.GetValueOrDefault(path) ?? (Find(path, ".json", ".txt") is { } file ? ReadFile(file) : null);

    /// <summary>Has the running app read another text for a load path, so that content can be tried before it is packaged.</summary>
    public static void Replace(string path, string text) => Scope.Get<Replacements>()[path] = text;

    /// <summary>
    /// Says that a packaged file, by its file name or load path, could not be read: once for the whole run of the program, however
    /// often it is asked for, since every frame that needs it would fail again. The start has checked the content, so this is a file
    /// damaged since, or a run without the build's list of the content.
    /// </summary>
    public static void ReportUnreadable(string file, Exception error)
    {
        var inside = Path.GetRelativePath(Folder, file);
        var isInside = !Path.IsPathRooted(inside) && !inside.StartsWith("..", StringComparison.Ordinal);
        var name = isInside ? Path.Join(Path.GetFileName(Folder), inside) : file;
        if (!Unreadables.TryAdd(name, true))
            return;

        var line =
            $"error: the game's file {name} cannot be read ({error.GetType().Name}: {error.Message}); reinstalling Homeward mends it";
        lock (HeldLock)
        {
            if (held is not null)
                held.Add(line);
            else
                Console.Error.WriteLine(line);
        }

        Unreadable?.Invoke(name, line);
    }

    /// <summary>Keeps the lines of <see cref="ReportUnreadable"/> back while a check of the content may still refuse the start.</summary>
    public static void HoldReports()
    {
        lock (HeldLock)
            held ??= [];
    }

    /// <summary>Writes the lines kept back, and later ones at once. A refused start never calls it, and says nothing more.</summary>
    public static void ReleaseReports()
    {
        lock (HeldLock)
        {
            foreach (var line in held ?? [])
                Console.Error.WriteLine(line);
            held = null;
        }
    }

    private static string? ReadFile(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReportUnreadable(file, error);
            return null;
        }
    }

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
