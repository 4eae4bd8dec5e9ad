using System.Globalization;
using Homeward.Driver.Playing;
using Homeward.Game.Gameplay.Story;
using Homeward.Game.Gameplay.Victory;
using Homeward.Game.Pictures;

namespace Homeward.Tools.Rehearsal;

/// <summary>
/// Plays a new player's first minutes headless and prints the mouse gestures. A real window started on the same seed
/// is dealt the same pieces, so a script can repeat them there.
/// </summary>
internal sealed class RehearseCommand : ICommand
{
    private const int SeedsToTry = 20;
    private const float SecondsToRead = 4;

    public string Name => "rehearse";

    public string Usage =>
        "(no arguments): print a seed and the mouse gestures that play the story, win level 1, fill the picture bar and start level 2";

    public int Run(string[] args)
    {
        // The shortest win keeps the replay, which runs in real time, short.
        var script = Enumerable.Range(1, SeedsToTry).Select(Rehearse).OfType<List<string>>().MinBy(lines => lines.Count);
        script?.ForEach(Console.WriteLine);
        return script is null ? 1 : 0;
    }

    private static List<string>? Rehearse(int seed)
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

        game.WaitForScene("MainGame").WaitForTray().Wait(SecondsToRead);
        recorder.Note("look level-1");
        if (!new PuzzleBot(game).Play())
            return null;

        game.WaitFor<LevelCompleteDialog>();
        game.WaitUntil(() => game.CanTap("Level 2"));
        recorder.Note("look won");

        // The won stars leave the waiting ones as the bar begins to fill with them.
        game.Tap("Level 2").WaitUntil(() => TolmPictureManager.Instance.StarsAppending == 0);
        recorder.Note("look filling");
        game.WaitUntilGone<LevelCompleteDialog>().WaitForScene("MainGame");
        recorder.Note("quit");

        game.Restart();
        recorder.Note("start");
        game.WaitForScene("Home").WaitUntil(() => game.CanTap("Level 2"));
        recorder.Note("look home");

        // From the second run on the golden egg is due, and Play leads through it.
        game.Tap("Level 2").CrackEgg().Tap("Claim").WaitForScene("MainGame").WaitForTray();
        recorder.Note("look level-2");
        recorder.Note("quit");
        return recorder.Lines;
    }
}
