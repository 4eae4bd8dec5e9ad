/*
 * Plays short games up to a dialog, uses it, and checks the board, stored values and logged events
 * it leaves behind. Most tests drop one single-cell piece first, so a score of 1 and one block on
 * the board tell a kept game from a restarted one. Waits between taps let a dialog or switch
 * finish moving before the next touch. The retry tests matter most for order: the ended game is
 * reported, an advertisement may come between, and only then does the new game begin.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Shell.Audio;
using Homeward.Game.Tests.Rewards;
using Homeward.Platform.Ads;
using Homeward.Platform.Bridge;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The goals, pause and result dialogs of the game screen.</summary>
public sealed class GameDialogTests
{
    [Fact]
    public void TheGoalsTruckIgnoresTheBackKeyAndCompletesOnceByItself()
    {
        using var game = GameSetup.Challenge.Start();
        var completions = 0;
        var level = new LevelInfo(1, new MainGameLevelData { Goals = [new Goal(BlockType.Star, 17)] });
        LevelGoalsDialog.ShowDialog(level, () => completions++);
        // The back key is pressed at 1.5 seconds and the dialog still stands a second later, so it
        // closes by its own timing, before 3.7 seconds.
        game.Wait(1.5f).Back().Wait(1);
        Assert.Equal((true, 0), (game.Shows("17"), completions));
        game.Wait(1.2f);
        Assert.Equal((false, 1), (game.Shows<LevelGoalsDialog>(), completions));
    }

    [Fact]
    public void ThePauseSwitchesAreStoredAndHomeKeepsTheChallengeBoard()
    {
        using var game = GameSetup.Challenge.Start().SetTray(1, 1, 1).DropPiece(0, row: 3, column: 3).WaitForTray();
        // Music is tapped once and ends off; sound is tapped twice and ends on again.
        game.Tap("Pause").Wait(0.5f).Tap("Music").Wait(0.6f).Tap("Sound").Wait(0.6f).Tap("Sound").Wait(0.6f);
        Assert.Equal((false, true), (SoundManager.isMusic, SoundManager.isSound));
        // The stored values are inverted: 1 means off and 0 means on. The default of -1 for sound
        // proves that the 0 was written and is not just a missing key.
        Assert.Equal((1, 0), (Preferences.GetInt(GameDefine.MUSIC_STATE), Preferences.GetInt(GameDefine.SOUND_STATE, -1)));
        game.Tap("Home").WaitForScene("Home").OpenGame(GameModeType.Challenge).WaitForTray();
        // The board and best score are read after going home and coming back, so both must have
        // been stored.
        Assert.Equal((1, 1), (game.Puzzle.allBlock.Count, WoodBuilder.StoredBest));
    }

    /// <summary>
    /// A challenge clears its board within the same controller, while a level gets a new one. Code
    /// that holds on to the controller across a retry is therefore stale in levels only.
    /// </summary>
    [Theory]
    [InlineData(GameModeType.Challenge, true)]
    [InlineData(GameModeType.Levels, false)]
    public void RetryRestartsAChallengeInPlaceAndReloadsALevel(GameModeType mode, bool isSameScene)
    {
        using var game = new GameSetup(mode).Start().SetTray(1, 1, 1).DropPiece(0, row: 0, column: 0).WaitForTray();
        var first = game.Puzzle;
        game.Tap("Pause").Wait(0.5f).Tap("Retry").Wait(2).WaitForTray();
        Assert.Equal((isSameScene, 0), (game.Puzzle == first, game.Puzzle.woodBuilder.Score));
    }

    [Theory]
    [InlineData(GameModeType.Challenge, "challenge", "retry")]
    [InlineData(GameModeType.Levels, "level_mode_retry", "L_2")]
    public void ARetryReportsTheGameItEnds(GameModeType mode, string retryEvent, string retryAction)
    {
        using var game = new GameSetup(mode).Start().SetTray(1, 1, 1).DropPiece(0, row: 0, column: 0).WaitForTray();
        game.Tap("Pause").Wait(0.5f).Tap("Retry").Wait(2);
        // Taking the two events from the first game_over onwards also checks that nothing is
        // logged between them.
        Assert.Equal(
            [new AnalyticsEvent("game_over", "1", $"{game.Coins}"), new AnalyticsEvent(retryEvent, retryAction)],
            game.Events.SkipWhile(sent => sent.Name != "game_over").Take(2));
    }

    /// <summary>
    /// An advertisement that fails to show must let the retry go on just as one that plays does.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Play)]
    [InlineData(AdOutcome.FailsToShow)]
    public void ARetryWaitsForTheInterstitialAndThenRestartsOnce(AdOutcome outcome)
    {
        using var game = (GameSetup.Challenge with { Prepare = WriteInterstitialConfig }).Start()
            .SetTray(1, 1, 1).DropPiece(0, row: 0, column: 0).WaitForTray();
        PretendAds.Current.Outcome = outcome;

        game.Tap("Pause").Wait(0.5f).Tap("Retry").WaitUntil(() => PretendAds.Current.Shown.Count > 0);
        // With the advertisement requested, the old game must still be there under the pause
        // dialog.
        Assert.Equal((1, true), (game.Puzzle.woodBuilder.Score, game.Shows<PauseDialog>()));

        // A fresh piece marks the new game, so that a second restart would be seen as a score and
        // board back at zero.
        game.WaitUntilGone<PauseDialog>().WaitForTray().SetTray(1, 1, 1).DropPiece(0, row: 0, column: 0).WaitForTray();
        Assert.Equal((1, 1), (game.Puzzle.woodBuilder.Score, game.Puzzle.allBlock.Count));
        // A late close event, sent after the retry is done, must not restart the game again.
        Reg.EventDispatcher.DispatchEvent(AppEventType.INTERTITIALS_AD_CLOSE);
        game.Wait(1);
        Assert.Equal((1, 1), (game.Puzzle.woodBuilder.Score, game.Puzzle.allBlock.Count));
    }

    [Fact]
    public void HoldingARevealAreaHidesItsDialogUntilItIsLetGo()
    {
        using var game = GameSetup.Challenge.Start().WaitForTray().Tap("Pause").Wait(0.5f);
        var dialog = game.WaitFor<PauseDialog>();
        // The area goes inside the dialog's own panel, so it must keep receiving the touch while
        // it hides the dialog around it, or the release would not bring it back.
        var area = dialog.panel.Add(new Node().Sized(200, 200).With(new HitArea(), new LoseReveal()));

        game.Press(GameDriver.CentreOf(area)).Wait(0.2f);
        Assert.False(game.Shows("Continue"));
        Assert.True(game.Release().Shows("Continue"));
    }

    [Fact]
    public void ALostLevelListsOnlyWhatIsMissingAndReportsTheAttempt()
    {
        // The piece fills the one gap in the row. That meets the star goal and takes one ice of
        // seven, so only a 6 may be listed.
        using var game = GameSetup.Level(new MainGameLevelData
        {
            Goals = [new Goal(BlockType.Star, 1), new Goal(BlockType.Ice, 7)],
            AllBlock = BoardSketch.Parse(".*#####1"),
        }).Start().SetTray(1, 1, 1).DropPiece(0, row: 0, column: 0).Wait(4);
        // Both are read before the loss: the coins for the expected event, and the controller to
        // tell it from the one Retry loads.
        var (first, boardCoins) = (game.Puzzle, game.Puzzle.mainGameUIController.CoinCount);
        first.BombGameEnd();
        var dialog = game.WaitFor<GameLoseDialog>();
        Assert.Equal(["6"], dialog.Node.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.All(char.IsDigit)));
        // The 8 is the sum of the targets, 1 + 7, and the 2 is what was collected, one of each.
        Assert.Contains(new AnalyticsEvent("level_mode_lose", "L0002_0002", $"0@0@0@{boardCoins}@8@2@{game.Coins}"), game.Events);
        // Instance can be null while the scene changes, so the wait accepts only a controller that
        // exists and differs from the first.
        game.Wait(0.5f).Tap("Retry").WaitUntil(() => MainGameController.Instance is { } next && next != first);
    }

    /// <summary>
    /// Digits are drawn in reading order with one sprite each, and a score of 0 still draws a
    /// single zero.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "wood-0" })]
    [InlineData(1204, new[] { "wood-1", "wood-2", "wood-0", "wood-4" })]
    public void TheGameOverDialogDrawsTheScoreAndItsBackKeyGoesHome(int score, string[] digits)
    {
        using var game = GameSetup.Challenge.Start().WaitForTray();
        LoseDialog.ShowDialog(score);
        Assert.Equal(digits, Digits(game.WaitFor<LoseDialog>()));
        game.Wait(0.5f).Back().WaitForScene("Home");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewRecordIsStoredAndEndsTheSavedGame(bool leavesByBackKey)
    {
        using var game = GameSetup.SavedChallenge("###", score: 41, 1, 1, 1).Start();
        // The saved 41 plus this one-cell drop gives 42, the record that the dialog shows and
        // stores.
        game.WaitForTray().DropPiece(0, row: 5, column: 5).WaitForTray();
        NewRecordDialog.ShowDialog(null);
        Assert.Equal(["gold-4", "gold-2"], Digits(game.WaitFor<NewRecordDialog>()));
        game.Wait(0.8f);
        if (leavesByBackKey)
            game.Back().WaitForScene("Home").OpenGame(GameModeType.Challenge);
        else
            game.Tap("Replay").Wait(2);

        // Whichever way the dialog is left, the saved blocks must be gone while the best score
        // remains.
        Assert.Equal((0, 42), (game.WaitForTray().Puzzle.allBlock.Count, WoodBuilder.StoredBest));
    }

    /// <summary>
    /// Needs App.Current for the data folder, so it is passed as the setup's Prepare step.
    /// </summary>
    private static void WriteInterstitialConfig() =>
        File.WriteAllText(Path.Join(App.Current.DataFolder, RemoteConfig.FileName), AdTests.InterstitialsAlways);

    /// <summary>
    /// Reads the digits from the sprite names, as a score drawn with images has no text to compare.
    /// </summary>
    private static IEnumerable<string> Digits(Component dialog) =>
        dialog.Node.FindDescendant("Digits")!.Children.Select(digit => Path.GetFileName(digit.Require<Image>().Sprite!.Name));
}
