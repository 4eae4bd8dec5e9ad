/*
 * Gathers counts from outings that run in parallel and prints them as one report. Outings add to
 * the concurrent dictionaries while they play and when they are disposed, so Print belongs after
 * the last of them. The window types found by reflection serve twice: OnStage filters live
 * components by them, and Print subtracts the names seen to list what was not reached.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Homeward.Game.Core.Dialogs;

namespace Homeward.Tools.RandomPlay;

/// <summary>What the monkeys of one run have done and seen between them.</summary>
internal sealed partial class Tally
{
    private static readonly HashSet<Type> Windows = [.. typeof(Dialog).Assembly.GetTypes().Where(IsWindow)];

    private readonly ConcurrentDictionary<string, int> seen = [];
    private readonly ConcurrentDictionary<string, int> deeds = [];
    /// <summary>
    /// Used as a set: a level won by several seeds counts once.
    /// </summary>
    private readonly ConcurrentDictionary<int, bool> levelsWon = [];
    private readonly ConcurrentDictionary<string, int> calls = [];

    /// <summary>The scene, and the dialogs and tips that are up.</summary>
    public static HashSet<string> OnStage() =>
    [
        $"Scene:{Stage.SceneName}",
        .. Stage.FindAll<Component>().Select(component => component.GetType()).Where(Windows.Contains).Select(type => type.Name),
    ];

    public void See(string name) => Increase(seen, name);

    public void Win(int level) => levelsWon[level] = true;

    public void Count(string deed) => Increase(deeds, deed);

    /// <summary>Counts the seeds whose game asked the server for each of these paths.</summary>
    public void Called(IEnumerable<string> paths)
    {
        // Distinct makes the figure a number of seeds: one that asks for a path fifty times adds
        // 1.
        foreach (var path in paths.Distinct())
            Increase(calls, path);
    }

    public void Print()
    {
        Console.WriteLine($"Done: {List(deeds)}; {levelsWon.Count} different levels won");
        Console.WriteLine($"Reached: {List(seen)}");
        Console.WriteLine($"Seeds that called the server: {List(calls)}");
        Console.WriteLine($"Not reached: {string.Join(", ", Windows.Select(type => type.Name).Except(seen.Keys).Order())}");
    }

    /// <summary>
    /// A concrete subclass of Dialog counts whatever its name; another component needs the ending,
    /// so "ShopPanel" counts and "PanelButton" does not.
    /// </summary>
    private static bool IsWindow(Type type) => !type.IsAbstract && type != typeof(Dialog) && type.IsSubclassOf(typeof(Component))
        && (type.IsSubclassOf(typeof(Dialog)) || WindowName().IsMatch(type.Name));

    [GeneratedRegex("(Dialog|Panel|Tip)$")]
    private static partial Regex WindowName();

    /// <summary>
    /// Under contention the update function may run more than once, so it must stay free of side
    /// effects.
    /// </summary>
    private static void Increase(ConcurrentDictionary<string, int> counts, string key) => counts.AddOrUpdate(key, 1, (_, n) => n + 1);

    private static string List(ConcurrentDictionary<string, int> counts) =>
        string.Join(", ", counts.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}"));
}
