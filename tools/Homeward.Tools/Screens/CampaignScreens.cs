/*
 * Brings the game to one story step, guide, tip or win and returns the driver at that moment.
 * Story, Lesson, Won and OverGame each start a game and do the shared part; the shots built on
 * them add a level, tap count or panel and a last wait. That wait picks the moment of the
 * animation, so a change to the game's timing can call for a change here.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Tips;
using Homeward.Game.Shell.Home;

namespace Homeward.Tools.Screens;

/// <summary>The story, the guides and tips, and the level-complete screen.</summary>
internal static class CampaignScreens
{
    [Shot]
    private static GameDriver GuideDialog() => Story(taps: 0);

    [Shot]
    private static GameDriver StoryWork() => Story(taps: 1);

    [Shot]
    private static GameDriver StoryLove() => Story(taps: 2);

    [Shot]
    private static GameDriver StoryHome() => Story(taps: 3);

    [Shot]
    private static GameDriver GuideFirstLevel() => Lesson(1);

    [Shot]
    private static GameDriver GuideMagnets() => Lesson(5);

    [Shot]
    private static GameDriver GuideColorBalls() => Lesson(10);

    [Shot]
    private static GameDriver GuideRandomBlocks() => Lesson(151);

    [Shot]
    private static GameDriver GuideMovingBoard() => Lesson(30);

    [Shot]
    private static GameDriver GuideBombs() => Lesson(31);

    [Shot]
    private static GameDriver GuideRedBlocks() => Lesson(64);

    [Shot]
    private static GameDriver GuideDice() => Lesson(104);

    [Shot]
    private static GameDriver GuideChallenge()
    {
        // This takes the place of any Prepare the challenge setup already carries; it is not added
        // to it.
        var game = (GameSetup.Challenge with { Prepare = () => Preferences.SetInt(MainGameController.NeedGuideKey, 1) }).Start();
        new PuzzleBot(game).Play(mostPlacements: 2);
        return game.Wait(2.3f);
    }

    [Shot]
    private static GameDriver LevelCompleteFireworks() => Won(24).Wait(1.6f);

    /// <summary>
    /// The text waited for names the next level, 24 + 1 = 25, so it has to follow the number given
    /// to Won.
    /// </summary>
    [Shot]
    private static GameDriver LevelCompleteDialog() => Won(24).WaitFor("Level 25").Wait(1.6f);

    [Shot]
    private static GameDriver LevelCompleteVideo() => Won(23).Wait(9);

    [Shot]
    private static GameDriver LevelCompleteStarFlight() => Won(24).Tap("Next").Wait(0.8f);

    [Shot]
    private static GameDriver TipPropPrice() => OverGame(() => TipPanel.Build(GameType.MainGame)).Wait(1);

    [Shot]
    private static GameDriver TipBombProp() => OverGame(BombTipPanel.Build).Wait(1);

    [Shot]
    private static GameDriver TipShop() => OverGame(() => ShopGuide.Build().Configure<ShopGuide>(guide => guide.Play())).Wait(1);

    [Shot]
    private static GameDriver TipTutorialOverlay()
    {
        var game = PictureSave.Home(stage: 1).Wait(2);
        // The button is found before Do is called; only its PlayTutorial method is handed over to
        // run there.
        return game.Do(game.WaitFor<HomePlayBtn>().PlayTutorial).Wait(1.4f);
    }

    private static GameDriver Story(int taps)
    {
        // With no taps the loop is skipped and this wait is the only one; three taps make 2.5 + 3
        // × 2.5 = 10.
        var game = GameDriver.Start().Wait(2.5f);
        for (var tap = 0; tap < taps; tap++)
            game.Tap("TapScreen").Wait(2.5f);

        return game;
    }

    private static GameDriver Lesson(int level) => GameSetup.Level(level).Start().WaitUntilGone<LevelGoalsDialog>().Wait(1.8f);

    private static GameDriver Won(int level) =>
        (QuickWin.Level(level) with { Prepare = () => PictureSave.Put(2, missing: 160) }).Start().Win();

    /// <summary>
    /// Takes a function and not a node, so that the panel is built inside Do, once the tray is
    /// there.
    /// </summary>
    private static GameDriver OverGame(Func<Node> build)
    {
        var game = GameSetup.Level(12).Start().WaitForTray();
        return game.Do(() => game.Puzzle.canvas.Add(build()));
    }
}
