using System.Globalization;
using Homeward.Driver.Playing;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Gameplay.Story;
using Homeward.Game.Gameplay.Tips;
using Homeward.Game.Gameplay.Victory;
using Homeward.Game.Pictures;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Tools.Rehearsal;

/// <summary>
/// Plays a new player's first minutes headless and prints the mouse gestures. A real window started on the same seed
/// is dealt the same pieces, so a script can repeat them there.
/// </summary>
internal sealed class RehearseCommand : ICommand
{
    private const int SeedsToTry = 20;
    private const float SecondsToRead = 4;
    private const int MostTapsBetweenGames = 12;

    public string Name => "rehearse";

    public string Usage =>
        "[LEVELS] [modes]: print a seed and the mouse gestures that play the story, win levels 1 to LEVELS (1 unless given) "
        + "from each one's result and fill the picture bar; with modes, go Home and play Challenge until it is lost, and a Daily game; "
        + "then after a restart start the next level from Home";

    public int Run(string[] args)
    {
        var levels = args.Length == 0 ? 1 : int.Parse(args[0], CultureInfo.InvariantCulture);
        var withModes = args.Length > 1 && args[1] == "modes";
        if (levels < 1 || args.Length > (withModes ? 2 : 1))
            throw new ArgumentException("Usage: rehearse " + Usage);

        // The shortest win keeps the replay, which runs in real time, short.
        var script = Enumerable.Range(1, SeedsToTry).Select(seed => Rehearse(seed, levels, withModes)).OfType<List<string>>()
            .MinBy(lines => lines.Count);
        script?.ForEach(Console.WriteLine);
        return script is null ? 1 : 0;
    }

    /// <summary>The lines of one seed, or none if the bot did not win every level on it.</summary>
    internal static List<string>? Rehearse(int seed, int levels, bool withModes)
    {
        using var game = GameDriver.Start(new DriverOptions { Seed = seed });
        var recorder = new GestureRecorder(game);
        recorder.Note("seed " + seed.ToString(CultureInfo.InvariantCulture));
        recorder.Note("start");

        game.WaitFor<GuideDialog>();
        game.Wait(SecondsToRead);
        recorder.Note("look story");
        while (game.CanTap("TapScreen"))
            game.Tap("TapScreen").Wait(SecondsToRead);

        for (var level = 1; level <= levels; level++)
        {
            var next = "Level " + (level + 1).ToString(CultureInfo.InvariantCulture);
            game.WaitForScene("MainGame").WaitForTray().Wait(SecondsToRead);
            recorder.Note($"look level-{level}");
            if (!new PuzzleBot(game).Play())
                return null;

            // A request for a rating may come before the result; the player gives five stars but goes no further.
            if (!TapThrough(game, recorder, $"rating-{level}", () => game.CanTap(next) || game.CanTap("Continue"), ["Star5", "No, Thanks"]))
                return null;

            recorder.Note($"look won-{level}");

            // "Continue" stands for the next level when a picture is finished, or comes a little after a video for coins;
            // a new player takes it. The won stars leave the waiting ones as the bar begins to fill with them.
            game.Tap(game.CanTap(next) ? next : "Continue").WaitUntil(() => TolmPictureManager.Instance.StarsAppending == 0);
            recorder.Note($"look filling-{level}");
            game.WaitUntilGone<LevelCompleteDialog>();
            if (!ReachGame(game, recorder, next, level + 1))
                return null;
        }

        // Before the restart, whose golden egg brings rewards that vary with the time taken.
        if (withModes && !PlayModes(game, recorder))
            return null;

        recorder.Note("quit");

        var last = "Level " + (levels + 1).ToString(CultureInfo.InvariantCulture);
        game.Restart();
        recorder.Note("start");
        game.WaitForScene("Home").WaitUntil(() => game.CanTap(last));
        recorder.Note("look home");

        // From the second run on the golden egg is due, and Play leads through it.
        game.Tap(last).CrackEgg().Tap("Claim").WaitForScene("MainGame");
        if (!TapThrough(game, recorder, $"on-{levels + 1}", () => IsPlaying(game), [TipParts.GotIt]))
            return null;

        recorder.Note($"look level-{levels + 1}");
        recorder.Note("quit");
        return recorder.Lines;
    }

    /// <summary>
    /// From a level, goes Home, plays Challenge until it is lost, taking a free revive and refusing the next, and then a Daily game.
    /// </summary>
    private static bool PlayModes(GameDriver game, GestureRecorder recorder)
    {
        if (!TapThrough(game, recorder, "leave", () => IsHome(game), ["Pause", "Home"]))
            return false;

        // The name can wait: a new player closes the question.
        if (!TapThrough(game, recorder, "challenge", () => IsPlaying(game), ["Challenge", "Close"]))
            return false;

        recorder.Note("look challenge");
        new PuzzleBot(game).Play(mostPlacements: 12);
        var revived = false;
        while (true)
        {
            new PuzzleBot(game) { IsCareless = true }.Play();
            if (!TapThrough(game, recorder, "lost", () => IsPlaying(game) || IsHome(game), [revived ? "Close" : "Watch", "Home"]))
                return false;
            if (IsHome(game))
                break;
            revived = true;
            recorder.Note("look revived");
        }

        recorder.Note("look after-challenge");
        game.Wait(SecondsToRead);
        game.Tap<DailyHomeEntry>();
        if (!TapThrough(game, recorder, "daily", () => IsPlaying(game), ["Play"]))
            return false;

        recorder.Note("look daily");
        new PuzzleBot(game).Play();
        return TapThrough(game, recorder, "daily-end", () => IsHome(game), ["Home", "OK", "Box 2"]);
    }

    /// <summary>
    /// Goes on from a won level's result to the next level, by what a new player taps on the way: a finished picture's
    /// "Continue", a chest, the golden egg, Home's play button, and the card that a level with something new opens on.
    /// </summary>
    private static bool ReachGame(GameDriver game, GestureRecorder recorder, string play, int level) => TapThrough(
        game, recorder, $"on-{level}", () => IsPlaying(game), ["Continue", "TapToOpen", "OK", "Egg4", "Claim", play, TipParts.GotIt]);

    /// <summary>Taps the first of the choices that can be taken, each time after a look, until it is done.</summary>
    private static bool TapThrough(GameDriver game, GestureRecorder recorder, string name, Func<bool> isDone, string[] choices)
    {
        for (var step = 0; step < MostTapsBetweenGames; step++)
        {
            game.WaitUntil(() => isDone() || choices.Any(game.CanTap));
            if (isDone())
                return true;

            // Whatever comes, the player first takes a look at it.
            game.Wait(SecondsToRead);
            recorder.Note($"look {name}-{step}");
            game.Tap(choices.First(game.CanTap));
        }
        Console.Error.WriteLine($"Stuck at {name}: " + string.Join(" | ", game.Texts));
        return false;
    }

    private static bool IsHome(GameDriver game) =>
        Stage.SceneName == "Home" && !SceneNavigator.IsInTransition && !game.Shows<Dialog>();

    private static bool IsPlaying(GameDriver game) =>
        Stage.SceneName is "MainGame" or "MainGameNormal" && !SceneNavigator.IsInTransition && game.IsTrayReady
        && !game.Puzzle.WinOrOver();
}
