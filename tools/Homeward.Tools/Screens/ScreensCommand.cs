using System.Reflection;
using Homeward.Game.Core.Dialogs;

namespace Homeward.Tools.Screens;

/// <summary>Writes a picture of every scene, page and dialog, and fails if a dialog has none.</summary>
internal sealed class ScreensCommand : ICommand
{
    private const string FullSizeOption = "--full";

    public string Name => "screens";

    public string Usage => $"DIR [NAME...] [{FullSizeOption}]: write a PNG of every screen, or of those whose names contain a NAME";

    public int Run(string[] args)
    {
        if (args.Where(arg => arg != FullSizeOption).ToArray() is not [var folder, .. var filters])
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return 2;
        }

        var scale = args.Contains(FullSizeOption) ? 1 : 0.5f;
        var shots = FindShots().Where(shot => filters.Length == 0 || filters.Any(shot.Name.Contains)).ToList();
        var written = shots.AsParallel().Count(shot => TryTake(shot, Path.Join(folder, shot.Name + ".png"), scale));
        Console.WriteLine($"{written} of {shots.Count} screens written to {folder}");
        var missing = DialogNames().Except(FindShots().Select(shot => shot.Name)).ToList();
        if (missing.Count > 0)
            Console.Error.WriteLine($"These dialogs have no screen of their name: {string.Join(", ", missing)}");
        return written == shots.Count && written > 0 && missing.Count == 0 ? 0 : 1;
    }

    public static IEnumerable<MethodInfo> FindShots() => typeof(ScreensCommand).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotAttribute)));

    public static IEnumerable<string> DialogNames() =>
        typeof(Dialog).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Dialog)) && !type.IsAbstract).Select(type => type.Name);

    private static bool TryTake(MethodInfo shot, string file, float scale)
    {
        try
        {
            using var game = shot.CreateDelegate<Func<GameDriver>>()();
            game.SaveFrame(file, scale);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name}: {error}");
            return false;
        }
    }
}
