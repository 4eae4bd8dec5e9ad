/*
 * Follows the daily challenge from the home entry through play to its end. HudDaily plays a few
 * pieces and is the base of the pause, lose and time-up shots, and DailyLocked goes on from the
 * time-up one.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Gameplay;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Tools.Screens;

/// <summary>The daily challenge, from its entry to its reward.</summary>
internal static class DailyScreens
{
    [Shot]
    private static GameDriver DailyChallengeDialog() => Traveller.Home(level: 7).Tap<DailyHomeEntry>().Wait(0.8f);

    [Shot]
    private static GameDriver DailyChallengeGoalDialog() => GameSetup.Daily.Start().Wait(1.3f);

    [Shot]
    private static GameDriver HudDaily()
    {
        var game = GameSetup.Daily.Start();
        new PuzzleBot(game).Play(mostPlacements: 10);
        return game.Wait(1);
    }

    [Shot]
    private static GameDriver DailyPause() => HudDaily().Tap("Pause").Wait(0.8f);

    [Shot]
    private static GameDriver DailyLoseBanner() => HudDaily().Do(() => MainGameController.Current.GameEnd()).Wait(1);

    /// <summary>
    /// Lets the clock run out by itself, for up to 100 seconds.
    /// </summary>
    [Shot]
    private static GameDriver DailyTimeUp() => HudDaily().WaitFor("Time up", seconds: 100).Wait(0.8f);

    [Shot]
    private static GameDriver DailyWon()
    {
        var game = GameSetup.Daily.Start();
        // Without a limit on placements the bot plays on, and the box can be tapped afterwards.
        new PuzzleBot(game).Play();
        return game.Wait(0.8f).Tap("Box 2").Wait(1.3f);
    }

    [Shot]
    private static GameDriver DailyLocked() => DailyTimeUp().Tap("Home").WaitForScene("Home").Wait(2);
}
