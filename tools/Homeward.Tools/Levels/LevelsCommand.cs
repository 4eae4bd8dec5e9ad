/*
 * Runs the three level verbs over the hand-written plan. Each of them first reads and verifies the
 * whole plan through Plans, then works on the levels asked for. "make" writes the level files and
 * the star counts in the picture list, "check" compares the files with the plan and then lets the
 * bot play, and "draw" saves a picture of each board. The exit code is 0 for success, 1 when
 * faults were reported, and 2 for a wrong command line or a malformed plan.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Homeward.Driver.Levels;
using Homeward.Driver.Playing;
using Homeward.Game.Pictures;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Tools.Levels;

/// <summary>Makes the level files from the plan, checks and measures them, and draws their boards.</summary>
internal sealed partial class LevelsCommand : ICommand
{
    private const int Seeds = 20;
    private const float SecondsUntilTray = 5;

    public string Name => "levels";

    public string Usage =>
        "make | check [LEVEL...] | draw DIR [LEVEL...]: write the level files from the plan, have the bot play them, or save their PNGs";

    private static string PlanFolder => Path.Join(Content.Folder, "../tools/Homeward.Tools/Levels/Plan");

    public int Run(string[] args)
    {
        try
        {
            // "make" takes no numbers, because the picture thresholds are worked out from the
            // whole list of levels.
            return args switch
            {
                ["make"] => Make(Plans([])),
                ["check", .. var numbers] => Check(Plans(numbers)),
                ["draw", var folder, .. var numbers] => Draw(Plans(numbers), folder),
                _ => throw new FormatException($"{Name} {Usage}"),
            };
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }
    }

    /// <summary>The plans of the levels with these numbers, or of all when none is given.</summary>
    private static List<LevelPlan> Plans(string[] numbers)
    {
        var plans = LevelPlan.ReadAll(PlanFolder);
        // ReadAll has sorted the plans by id, so this one comparison finds gaps, duplicates and
        // surplus levels. It also lets Find take level 7 straight from index 6.
        if (!plans.Select(plan => plan.Level.Id).SequenceEqual(CampaignRules.LevelNumbers))
            throw new FormatException($"The plan must hold each level from 1 to {CampaignRules.LevelNumbers.Last()} once.");

        LevelPlan Find(string number) =>
            plans.ElementAtOrDefault(int.Parse(number, CultureInfo.InvariantCulture) - 1)
            ?? throw new FormatException($"There is no level {number}.");
        // Levels come back in the order asked for, and a number given twice is there twice.
        return numbers.Length == 0 ? plans : [.. numbers.Select(Find)];
    }

    private static int Make(List<LevelPlan> plans)
    {
        foreach (var plan in plans)
            File.WriteAllText(FileOf(plan), LevelFile.Text(plan.Level));

        // The rest of the picture list is written by hand, and keeps its layout.
        var thresholds = new Queue<int>(CampaignRules.PictureThresholds(plans.ConvertAll(plan => plan.Level)));
        // Must come before the replacement below: joining only reads the queue, while replacing
        // empties it.
        Console.WriteLine($"{plans.Count} levels written. The pictures are complete at {string.Join(", ", thresholds)} stars.");
        var pictures = JsonFile(TolmPictureManager.PictureListPath);
        // Matches come in file order, so the first count in the list gets the first threshold, and
        // so on. Once the queue is empty, the remaining counts keep their old value.
        var text = StarsCount().Replace(File.ReadAllText(pictures), old => thresholds.TryDequeue(out var stars) ? $"{stars}" : old.Value);
        File.WriteAllText(pictures, text);
        return Report(BrokenRules());
    }

    private static int Check(List<LevelPlan> plans)
    {
        // Files are compared before any play, because the bot is given only a level's number and
        // not its plan. Any fault here ends the check without measuring.
        List<string> faults = [.. plans.Where(IsOutOfDate).Select(plan => $"Level {plan.Level.Id}: run \"levels make\""), .. BrokenRules()];
        if (faults.Count > 0)
            return Report(faults);

        Console.WriteLine(LevelResult.Header);
        foreach (var plan in plans)
        {
            var attempts = new Attempt[Seeds];
            // Each run writes only its own element, so the parallel runs need no lock and the
            // results stay in order.
            Parallel.For(0, Seeds, attempt => attempts[attempt] = Attempt.Play(plan.Level.Id, attempt));
            var result = new LevelResult(plan, attempts);
            Console.WriteLine(result);
            if (result.Fault is { } fault)
                faults.Add(fault);
        }

        return Report(faults);
    }

    private static int Draw(List<LevelPlan> plans, string folder)
    {
        Parallel.ForEach(plans.Select(plan => plan.Level.Id), number =>
        {
            using var game = GameSetup.Level(number).Start();
            // Numbers are padded to three digits, so level 7 is saved as Level_007.png and the
            // files sort by level.
            game.Wait(SecondsUntilTray).SaveFrame(Path.Join(folder, $"Level_{number:D3}.png"));
        });
        return 0;
    }

    private static List<string> BrokenRules()
    {
        // The game is not used by name, but it stays alive while the rules are checked and is
        // disposed afterwards.
        using var game = GameDriver.Bare();
        return CampaignRules.Faults();
    }

    private static int Report(List<string> faults)
    {
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A missing file counts as out of date. Line endings are evened out first, so a file saved
    /// with Windows ones still matches.
    /// </summary>
    private static bool IsOutOfDate(LevelPlan plan) =>
        !File.Exists(FileOf(plan)) || File.ReadAllText(FileOf(plan)).ReplaceLineEndings("\n") != LevelFile.Text(plan.Level);

    private static string FileOf(LevelPlan plan) => JsonFile(GameDataSave.LevelPath(plan.Level.Id));

    private static string JsonFile(string loadPath) => Path.Join(Content.Folder, loadPath + ".json");

    /// <summary>
    /// The lookbehind keeps the key out of the match, so that only the digits are replaced.
    /// </summary>
    [GeneratedRegex("""(?<="starsCount": *)\d+""")]
    private static partial Regex StarsCount();
}
