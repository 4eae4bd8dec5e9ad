/*
 * Runs the methods marked with ShotAttribute, saves a PNG of each and checks its text. Run picks
 * the shots by name, takes them in parallel through TryTake and gathers the findings in one shared
 * bag. It then compares the dialog classes with the shot names. It returns 2 for a missing folder,
 * 1 if anything failed or was found, and 0 otherwise.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Homeward.Game.Core.Dialogs;

namespace Homeward.Tools.Screens;

/// <summary>Writes a picture of every scene, page and dialog, and fails if a dialog has none or text is too small or cut off.</summary>
internal sealed class ScreensCommand : ICommand
{
    private const string FullSizeOption = "--full";

    public string Name => "screens";

    public string Usage => $"DIR [NAME...] [{FullSizeOption}]: write a PNG of every screen, or of those whose names contain a NAME";

    public int Run(string[] args)
    {
        // The option may stand anywhere: "out --full Ranking" gives the folder "out" and the
        // filter "Ranking".
        if (args.Where(arg => arg != FullSizeOption).ToArray() is not [var folder, .. var filters])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return 2;
        }

        var scale = args.Contains(FullSizeOption) ? 1 : 0.5f;
        // Filters match any part of a name and respect case: "Ranking" picks RankingPage but not
        // RankDialog.
        var shots = FindShots().Where(shot => filters.Length == 0 || filters.Any(shot.Name.Contains)).ToList();
        var findings = new ConcurrentBag<TextCheck.TextFinding>();
        var written = shots.AsParallel().Count(shot => TryTake(shot, Path.Join(folder, shot.Name + ".png"), scale, findings));
        Console.WriteLine($"{written} of {shots.Count} screens written to {folder}");
        Console.WriteLine(findings.IsEmpty ? "small or clipped text: none" : "small or clipped text:");
        // Parallel shots finish in no fixed order, so sorting keeps the report the same from run
        // to run.
        var ordered = findings.OrderBy(found => found.Shot, StringComparer.Ordinal).ThenBy(found => found.Path, StringComparer.Ordinal);
        foreach (var finding in ordered)
            Console.WriteLine($"  {finding}");

        // Looks at all shots, not just the filtered ones, so a filter doesn't make dialogs seem to
        // be missing.
        var missing = DialogNames().Except(FindShots().Select(shot => shot.Name)).ToList();
        if (missing.Count > 0)
            Console.Error.WriteLine($"These dialogs have no screen of their name: {string.Join(", ", missing)}");
        // Filters that match nothing give 0 of 0, which the test for written > 0 turns into a
        // failure.
        return written == shots.Count && written > 0 && missing.Count == 0 && findings.IsEmpty ? 0 : 1;
    }

    public static IEnumerable<MethodInfo> FindShots() => typeof(ScreensCommand).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotAttribute)));

    public static IEnumerable<string> DialogNames() =>
        typeof(Dialog).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Dialog)) && !type.IsAbstract).Select(type => type.Name);

    private static bool TryTake(MethodInfo shot, string file, float scale, ConcurrentBag<TextCheck.TextFinding> findings)
    {
        try
        {
            // A delegate lets a shot's own exception through, where Invoke would wrap it. The game
            // stays open until the text check is done, because the check reads what is being
            // drawn.
            using var game = shot.CreateDelegate<Func<GameDriver>>()();
            game.SaveFrame(file, scale);
            foreach (var finding in TextCheck.Check(shot.Name))
                findings.Add(finding);

            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name}: {error}");
            return false;
        }
    }
}
