/*
 * Opens each result dialog or notice directly through its ShowDialog and leaves it as a player
 * would, by a button, the back key or waiting. The games start from a save with 100 coins, so a
 * total shows exactly what was paid. Several tests repeat an opening or an exit on purpose, to
 * prove that rewards, level progress and callbacks happen once.
 */
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Gameplay.EarlierResults;
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Gameplay.Notices;
using Homeward.Game.Gameplay.Victory;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The earlier result dialogs and notices, which no screen opens.</summary>
public sealed class EarlierDialogTests
{
    /// <summary>
    /// The rows sit on both sides of each band's edge: 5 coins up to level 50, 10 up to level 100
    /// and 15 above that.
    /// </summary>
    [Theory]
    [InlineData(50, "Next", 5)]
    [InlineData(51, "Home", 10)]
    [InlineData(100, "Close", 10)]
    [InlineData(101, "Collect", 15)]
    [InlineData(200, "Next", 15)]
    public void TheCoinWinPaysItsBandOnceWhicheverWayItIsLeft(int level, string button, int reward)
    {
        using var game = Start(level);
        MainGameWinDialog.ShowDialog(0, 0, 0, 0, level);
        // The second opening must not add a second reward.
        MainGameWinDialog.ShowDialog(0, 0, 0, 0, level);
        game.Wait(1).Tap(button).WaitUntilGone<MainGameWinDialog>().WaitForScene(button == "Next" ? "MainGame" : "Home");
        Assert.Equal(100 + reward, game.Coins);
    }

    [Fact]
    public void TheCoinWinNeitherPaysTwiceNorLosesCoinsInFlight()
    {
        using var game = Start(level: 60);
        MainGameWinDialog.ShowDialog(1, 2, 7, 3, 60);
        var dialog = game.Wait(1).Find<MainGameWinDialog>()!;
        // Opening twice and leaving both ways at once tempts the dialog to pay again. The kill
        // then leaves only stored coins, and they must match the 108 that ends the event.
        game.Do(dialog.OnOpen).Do(dialog.OnOpen).Do(dialog.Next).Do(dialog.Back).Wait(0.35f);
        Assert.Contains(new AnalyticsEvent("level_mode_win", "L0060_0060", "1@2@3@15@108"), game.Events);
        Assert.Equal(108, game.Kill().Restart().Coins);
    }

    [Theory]
    [InlineData(false, 5, "Continue", "MainGame")]
    [InlineData(true, 2, "Home", "Home")]
    public void TheSofaWinSeatsTheDogAndCreditsTheLevelOnce(bool isSpeedUp, float seconds, string button, string scene)
    {
        using var game = Start(level: 7);
        var dog = Stage.Add(Mascot.Build().At(300, 700));
        WinDialog.ShowDialog(7, 900, 2, 0, dog, isSpeedUp);
        // Shown twice, the win still moves the account from level 7 to 8 and adds its 2 stars
        // once.
        WinDialog.ShowDialog(7, 900, 2, 0, dog, isSpeedUp);
        game.Wait(seconds);
        Assert.Equal((8, 2, 2), (game.Account.LevelOrder, game.Account.Stars, Stage.FindAll<WinStarAnim>().Count));
        // World coordinates of the seat; the tolerance absorbs rounding in the dog's movement.
        Assert.True(Vector2.Distance(dog.Position, new Vector2(0, -2.7f)) < 0.01f, $"The dog is at {dog.Position}.");
        game.Tap(button).WaitForScene(scene);
    }

    [Theory]
    [InlineData(7, 1, "Retry", "MainGame")]
    [InlineData(120, 3, "Close", "Home")]
    public void TheGameOverListsWhatIsLeftAndReportsTheProgress(int level, int digits, string button, string scene)
    {
        using var game = Start(level);
        // What is left is the target less the current count: 10 - 3 = 7 stars and 5 - 2 = 3 ice.
        // The dice goal of zero gets no entry.
        var goals = Level(
            new(BlockType.Star, 10) { currentCount = 3 }, new(BlockType.Ice, 5) { currentCount = 2 }, new(BlockType.Dice, 0));
        LevelGameOverDialog.ShowDialog(goals, 1, 2, 3, 4);
        Assert.Equal(["7", "3"], game.Wait(0.5f).Texts.Where(text => char.IsDigit(text[0])));
        Assert.Equal(digits, Stage.Find("Digits")!.Children.Count);
        // The 15 is the sum of the targets, 10 + 5 + 0, and the 5 is what was collected, 3 + 2.
        // The last two arguments appear in swapped order, 4 before 3.
        Assert.Contains(game.Events, logged => logged is { Name: "level_mode_lose", Label: "1@2@4@3@15@5@100" });
        game.Tap(button).WaitForScene(scene);
    }

    [Fact]
    public void TheFailAndChallengePanelsCanBeLeft()
    {
        using var game = Start(level: 7);
        game.Do(() => ChallengeUnlockDialog.ShowDialog(2480)).WaitFor("2480").Wait(0.5f).Tap("Home").WaitForScene("Home").Wait(1);
        // The back key must leave the fail dialog open, or there would be no Try Again to tap.
        game.Do(() => GameFailDialog.ShowDialog(null)).Wait(0.5f).Back().Wait(0.5f).Tap("Try Again").WaitForScene("MainGame");
    }

    [Theory]
    [InlineData(true, 1.5f, 3.13f)]
    [InlineData(false, 2, 2.45f)]
    public void ANoticeCallsBackOnTimeAndClosesByItself(bool isReshuffle, float callbackAt, float closesAt)
    {
        using var game = Start(level: 7);
        var calls = 0;
        if (isReshuffle)
            RegenLevelDialog.ShowDialog(() => calls++);
        else
            ElementCollectDialog.ShowDialog(Level(new(BlockType.Star, 20), new(BlockType.ColorChange, 15)), () => calls++);

        // The attempt to close must fail and leave the timing alone. For the reshuffle notice the
        // checks fall at 1.4 seconds with no call, 3.03 with one call and the notice still up, and
        // 3.63 with it gone.
        game.Do(() => Dialog.TryCloseDialog()).Wait(callbackAt - 0.1f);
        Assert.Equal(0, calls);
        game.Wait(closesAt - callbackAt);
        Assert.Equal((1, true), (calls, Dialog.HasDialogShowing()));
        game.Wait(0.6f);
        Assert.Equal((1, false), (calls, game.Shows<Dialog>()));
    }

    private static GameDriver Start(int level) => GameDriver.Services(Save.At(level, coins: 100));

    /// <summary>
    /// The level number is fixed at 1 whatever the save holds, since these tests use only the
    /// goals.
    /// </summary>
    private static LevelInfo Level(params Goal[] goals) => new(1, new MainGameLevelData { Goals = [.. goals] });
}
