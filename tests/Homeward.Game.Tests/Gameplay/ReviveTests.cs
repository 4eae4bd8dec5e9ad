/*
 * Brings a game to a stuck board, or opens a revive offer without a game, and checks what paying,
 * watching a video, refusing or running out of offers leads to. Crowded and GetStuck serve the
 * tests that need a real board. Offer opens the dialog for a mode with callbacks that write
 * "refused" or "revived" into the outcomes list, so those tests can check which decision was
 * reported and how often.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Core;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Revives;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Rewards.Ads;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Tests.Rewards;
using Homeward.Platform.Ads;
using Homeward.Platform.Sheets;
using static Homeward.Game.Tests.Puzzle.Scenarios;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The offers to play on after a stuck board.</summary>
public class ReviveTests
{
    /// <summary>
    /// Filled by the callbacks that Offer passes on. The test framework creates a new instance for
    /// each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> outcomes = [];

    [Theory]
    [InlineData(GameModeType.Levels)]
    [InlineData(GameModeType.Challenge)]
    public void ALostGameOffersThreeRevivesAndThenEnds(GameModeType mode)
    {
        using var game = Crowded(mode);
        var blocks = game.WaitForTray().Puzzle.allBlock.Count;

        // Waiting until the game is no longer over matters here, because GetStuck would otherwise
        // act on a board whose revive is still under way.
        foreach (var way in new[] { "Play On", "Watch", "Play On" })
            GetStuck(game).WaitFor("Play On").Tap(way).WaitUntil(() => !game.Puzzle.isGameOver);
        var cleared = blocks - game.WaitForTray().Puzzle.allBlock.Count;
        GetStuck(game).WaitUntil(() => game.Shows<Dialog>());

        // Two paid revives at 100 take the 250 coins to 50, and the watched video is free. Over
        // the three revives a challenge loses 30 blocks from its board, while a level keeps all of
        // its own.
        Assert.Equal((50, mode == GameModeType.Challenge ? 30 : 0), (game.Coins, cleared));
        Assert.IsType(mode == GameModeType.Levels ? typeof(GameLoseDialog) : typeof(LoseDialog), game.Find<Dialog>());
    }

    // A kill saves nothing more of the board, but the price of the revive is in the store as soon as it is paid.
    [Fact]
    public void AKillAfterAPaidChallengeReviveKeepsTheBoardThatItBought()
    {
        using var game = Crowded(GameModeType.Challenge);
        GetStuck(game.WaitForTray()).WaitFor("Play On").Tap("Play On").WaitUntil(() => !game.Puzzle.isGameOver).WaitForTray().Wait(1);
        // Read a second after the revive, when the cleared board and the new tray have settled.
        // The kill must bring back exactly this state, with 100 of the 250 coins gone.
        var (board, tray) = (PropBarTests.Cells(game), PropBarTests.Tray(game));
        Assert.Equal(150, game.Coins);

        game.Kill().Restart().OpenGame(GameModeType.Challenge).WaitForTray();

        Assert.Equal((board, tray, 150), (PropBarTests.Cells(game), PropBarTests.Tray(game), game.Coins));
    }

    [Theory]
    [InlineData(GameModeType.Levels, 1)]
    [InlineData(GameModeType.Challenge, 0)]
    public void ASkippedVideoRevivesNothingAndOnlyALevelOffersAnother(GameModeType mode, int furtherVideos)
    {
        using var game = Offer(mode).Tap("Watch").Tap("Skip").Wait(1);
        Assert.Empty(outcomes);

        // The second tap is made in both modes. In a level it starts another video, which runs to
        // its end within the 6 seconds and revives. In a challenge nothing more is shown, so the
        // counts stay at 1 and 0.
        game.Tap("Watch").Wait(6);

        Assert.Equal((1 + furtherVideos, furtherVideos), (PretendAds.Current.Shown.Count, outcomes.Count));
    }

    [Fact]
    public void ADoubleClickOnSkipPaysForNothing()
    {
        using var game = Offer(GameModeType.Levels).Wait(5);

        // Tapping by position right after the skip imitates a second click that falls through to
        // the offer beneath. It must not be taken as a payment, so the 150 coins remain.
        game.Tap("Watch").Tap("Skip").TapAt(GameDriver.CentreOf(Stage.Find("Play On")!)).Wait(1);

        Assert.Equal(150, game.Coins);
    }

    [Theory]
    [InlineData(GameModeType.Levels)]
    [InlineData(GameModeType.Challenge)]
    public void TheBackKeyRefusesAndTheGameIsLost(GameModeType mode)
    {
        using var game = GetStuck(Crowded(mode)).WaitFor("Continue?");

        game.Back().WaitUntil(() => game.Find<Dialog>() is GameLoseDialog or LoseDialog);

        // The back key counts as a refusal, so nothing is paid and the matching lose dialog
        // follows.
        Assert.Equal(250, game.Coins);
    }

    [Theory]
    [InlineData("Close", "Play On", "refused", 150)]
    [InlineData("Play On", "Close", "revived", 50)]
    public void TheFirstDecisionIsTheOnlyOne(string first, string second, string outcome, int coins)
    {
        // An interstitial is loaded beforehand, so that a refusal can take its full way through
        // the ad. The 6 seconds further down leave time for that and for any late second decision
        // to show up.
        using var game = Offer(GameModeType.Levels).Do(() => AppInterstialAd.LoadAd(AdViewId.Interstitial)).Wait(2);
        var offer = game.Find<LevelBackLifeDialog>()!.Node;

        // The buttons are looked up in the kept node and tapped by position, so the second tap is
        // made even when the dialog no longer lets it through.
        foreach (var button in new[] { first, second })
            game.TapAt(GameDriver.CentreOf(offer.FindDescendant(button)!));
        game.Wait(6);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData(AdOutcome.Play)]
    [InlineData(AdOutcome.FailsToShow)]
    public void ARefusalWaitsForTheInterstitial(AdOutcome outcome)
    {
        using var game = Offer(GameModeType.Challenge).Do(() => AppInterstialAd.LoadAd(AdViewId.Interstitial));
        PretendAds.Current.Outcome = outcome;

        game.Tap("Close").WaitUntil(() => PretendAds.Current.Shown.Count > 0);
        // The ad has been asked for, but the refusal may be reported only once the dialog is gone.
        // An ad that fails to show must not swallow the report either.
        Assert.Empty(outcomes);
        game.WaitUntilGone<GameOverAdDialog>();

        Assert.Equal(["refused"], outcomes);
    }

    [Fact]
    public void APlayerShortOfCoinsCanBuySomeAndThenPay()
    {
        // One coin short of the price of 100. The first tap must neither pay nor have the shop
        // open at once.
        using var game = Offer(GameModeType.Levels, coins: 99).Wait(1).Tap("Play On");
        Assert.False(game.Shows<BuyCoinsDialog>());

        game.Wait(1).Tap("Play On").Tap("$2.99").Tap<SystemSheet>("Buy").Tap("Play On");

        Assert.Equal(["revived"], outcomes);
        // The 99 coins and the 720 bought make 819, less 100 for the revive.
        Assert.Equal(719, game.Coins);
        Assert.Contains(game.Events, e => e.Name == "revive_coin_click" && e.Parameters.Contains("30@2@100"));
    }

    [Fact]
    public void WithoutAVideoALevelOfferSaysSoAndStays()
    {
        using var game = Offer(GameModeType.Levels, hasVideo: false).Tap("Watch").WaitFor("ad not ready!");

        Assert.Empty(outcomes);
        // A level offer without a video stays open with no decision made, so the player can still
        // pay or refuse.
        Assert.True(game.Shows<LevelBackLifeDialog>());
    }

    private static GameDriver Crowded(GameModeType mode)
    {
        // The two modes differ in board size, 8 for a level and 10 for a challenge. The 250 coins
        // pay for two revives but not for a third.
        var setup = mode == GameModeType.Levels ? GameSetup.Level(LevelOf(Pitted(8))) : GameSetup.SavedChallenge(Pitted(10), 0, Dot);
        return (setup with { Coins = 250 }).Start();
    }

    /// <summary>
    /// Deals a big square and calls GameEnd directly, so a test need not play its way to a stuck
    /// board.
    /// </summary>
    private static GameDriver GetStuck(GameDriver game) => game.SetTray(BigSquare).Do(game.Puzzle.GameEnd);

    /// <summary>
    /// Runs on the services alone, with no puzzle behind the dialog. HasFill is set before the
    /// dialog opens, so the offer finds the right supply of videos from the start. The default of
    /// 150 coins pays for one revive and leaves 50.
    /// </summary>
    private GameDriver Offer(GameModeType mode, int coins = 150, bool hasVideo = true)
    {
        var game = GameDriver.Services(Save.At(level: 5, coins).WithRemoteConfig(AdTests.InterstitialsAlways));
        var level = new LevelInfo(5, LevelOf("", new Goal(BlockType.Star, 10) { currentCount = 3 }));
        PretendAds.Current.HasFill = hasVideo;
        if (mode == GameModeType.Levels)
            LevelBackLifeDialog.ShowDialog(level, reliveTimes: 1, Refused, Revived, gameEnds: 2, hardLevel: false);
        else
            GameOverAdDialog.ShowDialog(score: 500, Refused, Revived);
        return game.Step(2);

        void Refused() => outcomes.Add("refused");
        void Revived() => outcomes.Add("revived");
    }
}
