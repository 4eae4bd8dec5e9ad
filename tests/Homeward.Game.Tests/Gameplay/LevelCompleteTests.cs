/*
 * Plays a level to its win, or opens the level-complete dialog directly, and follows the ways out
 * of it: the next level, the home scene or a rewarded video. Most tests begin with Won, which
 * stores a picture that lacks a given number of stars and then wins the level. That number decides
 * the route, because a win that fills the picture leads home and one that does not leads to the
 * next level. The tests then compare stars, coins and the level reached, to show that each was
 * counted once.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Gameplay.Victory;
using Homeward.Game.Pictures;
using Homeward.Game.Rewards.Ads;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Storage;
using Homeward.Platform.Ads;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The level-complete screen, and every way on from it.</summary>
public class LevelCompleteTests
{
    /// <summary>
    /// The level whose win offers a video in these tests.
    /// </summary>
    private const int VideoLevel = 11;
    /// <summary>
    /// The text is matched as it stands, including the run of spaces before the amount.
    /// </summary>
    private const string VideoLabel = "Get      30";

    [Theory]
    [InlineData(12, 13)]
    [InlineData(200, 1)]
    public void TheButtonNamesTheLevelWonAndThenLeadsToTheNext(int won, int next)
    {
        // With 20 stars missing the win cannot fill the picture, so the way leads to the next
        // level. The second case shows the wrap: after level 200 comes level 1.
        using var game = Won(won, missing: 20);
        var button = game.WaitFor<LevelCompleteDialog>().Node.FindDescendant("Next")!;
        Assert.Equal($"Level {won}", button.GetInChildren<Label>()!.Text);
        // The stars are still pending while the dialog is open. They move into the picture's
        // progress only on the way out, which is why the same value must be 0 further down.
        Assert.Equal(QuickWin.Stars, TolmPictureManager.Instance.StarsAppending);

        // The back key is pressed first and must not close the dialog, or the button would be gone
        // before the tap.
        game.Back().Tap($"Level {next}").WaitUntilGone<LevelCompleteDialog>().WaitForScene("MainGame");

        var build = TolmPictureManager.Instance.pictureBuilds[1];
        Assert.Equal(20 - QuickWin.Stars, build.maxProgress - build.progress);
        Assert.Equal(0, TolmPictureManager.Instance.StarsAppending);
        Assert.Equal(next, game.Puzzle.curLevel);
    }

    [Theory]
    [InlineData(QuickWin.Stars)]
    [InlineData(2)]
    public void AWinThatFillsThePictureLeadsHomeAndKeepsTheSpareStars(int missing)
    {
        using var game = Won(12, missing);

        game.Tap("Continue").WaitUntil(() => Stage.SceneName == "Home");

        // Stars beyond what the picture needed stay pending. In the first case the win fits
        // exactly and leaves 0, in the second all but 2 are left over.
        Assert.Equal(QuickWin.Stars - missing, TolmPictureManager.Instance.StarsAppending);
    }

    [Theory]
    [InlineData(160, "Next")]
    [InlineData(2, "Continue")]
    public void TheCoinCounterStaysWholeUntilTheNextSceneShowsItsOwn(int missing, string button)
    {
        using var game = Won(24, missing);
        var bar = game.WaitFor<LevelCompleteDialog>().Node.GetInChildren<BuyCoinsBar>()!;
        var shades = new List<float>();

        // The second condition also does the measuring: each time it is evaluated during the
        // transition it records how opaque the counter is, and it ends the wait when the
        // transition is over. The first wait is needed because otherwise the second could end
        // before the transition had begun.
        game.Wait(1.6f).Tap(button).WaitUntil(() => SceneNavigator.IsInTransition).WaitUntil(() =>
        {
            if (bar.Node is { IsAlive: true, IsActiveInTree: true })
                shades.Add(GroupAlpha(bar.Node));
            return !SceneNavigator.IsInTransition;
        });

        // Assert.All passes on an empty list, so this makes sure that the counter was seen at all.
        Assert.NotEmpty(shades);
        Assert.All(shades, alpha => Assert.Equal(1, alpha));
    }

    [Fact]
    public void WithoutPicturesTheScreenGoesOnToTheNextLevel()
    {
        // An empty chapter list leaves no picture to work on, which shows as stage -1. The win
        // then has no bar to fill and must still lead on.
        var setup = QuickWin.Level(2) with { Prepare = () => KVStorage.SetString(GameEventsStrategy.chapter_local_strategy, "[]") };
        using var game = setup.Start();
        Assert.Equal(-1, TolmPictureManager.Instance.Stage);

        game.Win().Tap("Level 3").WaitUntilGone<LevelCompleteDialog>().WaitForScene("MainGame");

        Assert.Equal(3, game.Puzzle.curLevel);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 30)]
    [InlineData(AdOutcome.Skipped, 0)]
    [InlineData(AdOutcome.FailsToShow, 0)]
    public void OnlyAWatchedVideoPaysButEveryOutcomeLeadsOn(AdOutcome outcome, int reward)
    {
        using var game = Won(VideoLevel, missing: 20).WaitFor(VideoLabel);
        var coins = game.Coins;
        PretendAds.Current.Outcome = outcome;

        game.Tap(VideoLabel);
        // A watched video leads on by itself. After a skipped or failed one the player is still on
        // the dialog and has to continue by hand.
        if (reward == 0)
            game.Tap("Continue");

        game.WaitUntilGone<LevelCompleteDialog>().WaitForScene("MainGame");
        Assert.Equal(coins + reward, game.Coins);
        Assert.Equal(VideoLevel + 1, game.Puzzle.curLevel);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 30)]
    public void AVideoThatNeverReportsClosingStillLeadsOn(bool isRewarded, int reward)
    {
        using var game = Won(VideoLevel, missing: 20).WaitFor(VideoLabel);
        var coins = game.Coins;
        PretendAds.Current.Outcome = AdOutcome.Skipped;
        // With its listener gone, the closing report reaches nobody, and the dialog has to find
        // its way on by a timeout. The outcome is Skipped so that the video itself pays nothing;
        // the rewarded case sends its report by hand.
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LEVEL_CLEAR_VIDEO_CLOSED);

        game.Tap(VideoLabel).Wait(3);
        Assert.False(game.CanTap("Continue"));
        if (isRewarded)
            Reg.EventDispatcher.DispatchEvent(AppEventType.LEVEL_CLEAR_VIDEO_REWARDED);

        // The button is still blocked 3 seconds after the tap and must be free by 11, so the
        // timeout lies between the two.
        game.Wait(8).Tap("Continue").WaitUntilGone<LevelCompleteDialog>();
        Assert.Equal(coins + reward, game.Coins);
    }

    [Fact]
    public void AVideoThatIsNoLongerReadyLeavesTheButtons()
    {
        using var game = Won(VideoLevel, missing: 20).WaitFor(VideoLabel);
        (PretendAds.Current.Outcome, PretendAds.Current.HasFill) = (AdOutcome.FailsToShow, false);
        // This direct call uses up the video that was ready, and without fill no other replaces
        // it. The button is then still on the screen with nothing behind it.
        AndroidAdBridge.Instance.ShowAd(AdViewId.LevelClear);

        game.Tap(VideoLabel).WaitFor("ad not ready!").Tap("Continue").WaitUntilGone<LevelCompleteDialog>();

        Assert.Contains(game.Events, sent => sent.Action == "click_adbtn");
    }

    [Fact]
    public void TheClosingAnimationCallsBackOnceAndStaysInTheScene()
    {
        using var game = GameSetup.Level(3).Start().WaitForTray();
        var (calls, puzzle) = (0, game.Puzzle);
        LevelCompleteDialog.ShowDialog(NewGameMode.Base, currentLevel: 4, starCount: 0, () => calls++);
        var screen = game.WaitFor("+0").WaitFor<LevelCompleteDialog>();

        screen.TopBarExitAni(screen.CloseEvent);
        // The animation was handed CloseEvent as its callback, and here it is called once more by
        // hand. Both count as one closing, so the caller's callback runs once.
        game.Wait(0.6f).Do(screen.CloseEvent).WaitUntilGone<LevelCompleteDialog>();

        Assert.Equal(1, calls);
        // The same puzzle object must still be there and react to its pause button, which shows
        // that closing did not load a scene.
        Assert.Same(puzzle, game.Tap("Pause").WaitFor("Retry").Puzzle);
    }

    [Fact]
    public void TwoClicksOnTheirWayFillTheBarOnce()
    {
        using var game = Won(VideoLevel, missing: 20).WaitFor(VideoLabel);
        var dialog = game.WaitFor<LevelCompleteDialog>();

        // The handlers are called directly, so no blocked button can hide a second click. Only the
        // first may count: the bar gains one win's stars and no video is shown.
        game.Do(dialog.OnContinueClicked).Do(dialog.OnWatchAdClicked).Do(dialog.OnContinueClicked).WaitUntilGone<LevelCompleteDialog>();

        var build = TolmPictureManager.Instance.pictureBuilds[1];
        Assert.Equal(20 - QuickWin.Stars, build.maxProgress - build.progress);
        Assert.Empty(PretendAds.Current.Shown);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyALoggedInPlayersStarsAreUploaded(bool isLoggedIn, int uploads)
    {
        using var server = new TestServer();
        using var game = GameDriver.Services(Save.At(level: 2), new DriverOptions { Server = server });
        if (isLoggedIn)
            game.LogInAsGuest("Ann");

        // The label shows the star count with a thousands separator. Waiting for it gives the
        // upload time to reach the server before it is counted.
        game.Do(() => LevelCompleteDialog.ShowDialog(NewGameMode.Base, 2, 1234, null)).WaitFor("+1,234");

        Assert.Equal(uploads, server.CountOf("level/dataUpload"));
    }

    /// <summary>
    /// Multiplies the alpha of the node's own enabled group with those of its ancestors, so a fade
    /// anywhere above is noticed. A group at 0.5 inside another at 0.5 gives 0.25, and a node
    /// without an enabled group counts as 1.
    /// </summary>
    private static float GroupAlpha(Node? node) =>
        node is null ? 1 : (node.Get<AlphaGroup>() is { Enabled: true } group ? group.Alpha : 1) * GroupAlpha(node.Parent);

    /// <summary>
    /// Puts the picture in the store before the game starts, so that the win already finds it
    /// lacking the given number of stars.
    /// </summary>
    private static GameDriver Won(int level, int missing) =>
        (QuickWin.Level(level) with { Prepare = () => PictureSave.Put(stage: 1, missing) }).Start().Win();
}
