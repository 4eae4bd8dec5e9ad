/*
 * Follows the guides through real holds and drops, comparing the hand, mask, tips and tray with
 * the guide state in the puzzle. AssertHandLeads proves that a guide is running and points at the
 * right places; AssertNothingGuides proves that it has gone without leftovers. Each test ends with
 * the second, because a guide that is cut short could leave a hand, a mask or a flying piece
 * behind.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Guides;
using Homeward.Game.Gameplay.Tips;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The guided drops and tips of levels and of the first Challenge.</summary>
public class GuideTests
{
    [Theory]
    [InlineData(1, null)]
    [InlineData(5, "TWO magnets")]
    [InlineData(10, "colour is changing")]
    [InlineData(151, "appear randomly")]
    public void AGuideLevelLeadsToItsCellRefusesOthersAndThenGoesAway(int level, string? tip)
    {
        using var game = GameSetup.Level(level).Start();
        game.WaitFor<GuideHand>();
        var target = game.Puzzle.allPlaceHolderWood[game.Puzzle.levelInfo.GuidePos];
        var piece = game.Puzzle.widgets[0];
        AssertHandLeads(game, target.Node);
        Assert.True(game.Shows<GuideMask>());
        Assert.False(game.CanTap("Refresh"));
        Assert.Equal(tip is not null, game.Shows<BlockTip>());
        // With no tip expected the search is for an empty string, which every text contains, so
        // the line above is the real check in that case.
        Assert.Contains(game.Texts, text => text.Contains(tip ?? ""));

        // Picks a cell where the piece would fit, so its refusal can come only from the guide and
        // not from the board.
        var free = game.Puzzle.allPlaceHolderWood.First(wood => wood != target && game.Puzzle.boardZone.CanCombine(piece, wood, out _));
        // The hand hides while the piece is held and returns when the wrong drop is refused, with
        // the piece back in the tray.
        Assert.False(game.HoldPiece(piece.posIndex, free.rowNum, free.columnNum).Shows<GuideHand>());
        Assert.True(game.Release().Shows<GuideHand>());
        Assert.Contains(piece, game.Puzzle.widgets);

        game.DropPiece(piece.posIndex, target.rowNum, target.columnNum).WaitForTray();
        AssertNothingGuides(game);
    }

    /// <summary>
    /// Letting go at once or after two seconds tries different moments of the hand's arrival. The
    /// long wait afterwards gives a late hand time to appear and fail the test.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ADropThatBeatsTheHandLeavesNothingBehind(float secondsHeld)
    {
        using var game = GameSetup.Level(5).Start().WaitForTray();
        var target = game.Puzzle.guidePanel.DemandedWood!;

        game.HoldPiece(game.Puzzle.widgets[0].posIndex, target.rowNum, target.columnNum).Wait(secondsHeld).Release().Wait(3);

        AssertNothingGuides(game);
    }

    [Fact]
    public void RefreshingTheGuidesPieceAwayEndsTheGuide()
    {
        using var game = GameSetup.Level(1).Start().WaitForTray();

        // Refresh replaces the piece that the guide asks for, so the guide has to end and not wait
        // for it.
        game.Tap("Refresh").Wait(3);

        AssertNothingGuides(game);
    }

    [Theory]
    [InlineData(30, "Moving Board")]
    [InlineData(31, "Remove the bomb before it counts to ZERO.")]
    [InlineData(64, "Red Blocks")]
    [InlineData(104, "To complete this level make the sum of the dice points bigger than the target.")]
    public void ATipStaysUntilItsButtonIsTapped(int level, string text)
    {
        // The five seconds after the goals dialog show that the tip does not time out.
        using var game = GameSetup.Level(level).Start().WaitUntilGone<LevelGoalsDialog>().Wait(5);
        var rolls = 0;
        // Listening starts before the tap, since on the boss level closing the tip is what moves
        // the board, once.
        game.Puzzle.boardZone.OnBoardMove += _ => rolls++;
        Assert.True(game.Shows(text));

        game.Tap(TipParts.GotIt);

        Assert.Equal(level == GuidePanel.BossLevel ? 1 : 0, rolls);
        // A move by the bot shows that the closed tip no longer blocks play.
        Assert.True(new PuzzleBot(game).PlayMove());
        Assert.False(game.Shows(text));
        AssertNothingGuides(game);
    }

    /// <summary>
    /// The target is on the diagonal in both sizes: 55 is row 5, column 5 on a board 10 wide, and
    /// 36 is row 4, column 4 on one 8 wide, counting from zero.
    /// </summary>
    [Theory]
    [InlineData(10, 55)]
    [InlineData(8, 36)]
    public void TheFirstChallengeTeachesOnThreeBoardsAndNeverAgain(int width, int cell)
    {
        // The stored flag asks for the guide. It must be set before the game starts, and finishing
        // the guide must clear it, or the last restart would teach again.
        using var game = (GameSetup.Challenge with
        {
            Data = new MainGameLevelData { Width = width },
            Prepare = () => Preferences.SetInt(MainGameController.NeedGuideKey, 1),
        }).Start();

        for (var board = 1; board <= 3; board++)
        {
            var target = game.WaitForTray().Puzzle.allPlaceHolderWood[cell];
            var slot = Assert.Single(game.Puzzle.widgets).posIndex;
            Assert.Equal(GameDataSave.LoadGuideLevel(board, game.Puzzle.gameModel)!.AllBlock.Count, game.Puzzle.allBlock.Count);
            Assert.False(game.Puzzle.mainGameBottomUI.refreshBtn.interactable);
            AssertHandLeads(game, target.Node);
            // A drop on the wrong cell is refused, so the tray still holds its one piece for the
            // right drop that follows.
            Assert.Single(game.DropPiece(slot, 1, 1).Puzzle.widgets);
            game.DropPiece(slot, target.rowNum, target.columnNum);
        }

        AssertNothingGuides(game.WaitForTray());
        // After the third board normal play begins with no blocks, and refresh, which was off
        // during the lessons, works again.
        Assert.Empty(game.Puzzle.allBlock);
        Assert.True(game.Puzzle.mainGameBottomUI.refreshBtn.interactable);
        AssertNothingGuides(game.Restart().OpenGame(GameModeType.Challenge).WaitForTray());
    }

    [Fact]
    public void TheDriverCanPassTheGuides()
    {
        using var game = GameDriver.Start().SkipStory().PassGuides();

        AssertNothingGuides(game);
    }

    /// <summary>The finger visits the piece in the tray, and then the middle of where the piece will lie.</summary>
    private static void AssertHandLeads(GameDriver game, Node cell)
    {
        var hand = game.WaitFor<GuideHand>();
        var piece = game.Puzzle.widgets[0];
        // The stops are awaited in turn, so the hand must reach the piece first and the cell after
        // it. Shifting by the piece's box centre allows for shapes whose middle is not at their
        // origin.
        foreach (var stop in (Vector2[])[piece.Node.Position, cell.ToWorld(-piece.boxCentrePosition)])
            game.WaitUntil(() => Vector2.Distance(hand.PointedAt, stop) < 0.01f, seconds: 2);
    }

    private static void AssertNothingGuides(GameDriver game)
    {
        Assert.Null(game.Puzzle.guidePanel.DemandedWood);
        Assert.False(game.Puzzle.isLevelsModelGuide || game.Shows<GuideMask>() || game.Shows<BlockTip>());
        // Hidden nodes are searched too, so a hand that was only switched off still counts as left
        // behind.
        Assert.Null(game.Puzzle.canvas.GetInChildren<GuideHand>(includeInactive: true));
        // The pause lets a piece that is still on its way finish before the parent is checked for
        // strays.
        var pieces = game.Wait(0.5f).Puzzle.woodParentRect.GetAllInChildren<WoodenWidget>(includeInactive: true);
        Assert.Empty(pieces);
    }
}
