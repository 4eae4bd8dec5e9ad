/*
 * Plays games from the first deal to their end and checks the outcome, the save and the timing. A
 * test builds a game with Play or GameSetup from a sketched board, moves pieces through the
 * driver, lets game time pass, and then reads the puzzle's flags, the preferences or the save on
 * disk. In a sketch a space ends a row and a dot is an empty cell. Waiting matters: goals, deals
 * and endings come some time after the move that causes them, so an assertion placed too early
 * sees the old state. The damaged-save and rating tests need only a bare driver and call the
 * game's classes directly.
 */
using System.Text;
using Homeward.Driver.Playing;
using Homeward.Engine.Audio;
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Rewards.Daily;
using Homeward.Game.Services.Account;
using static Homeward.Game.Tests.Puzzle.Scenarios;

namespace Homeward.Game.Tests.Puzzle;

/// <summary>Dealing, saving, and how a game ends.</summary>
public class GameCourseTests
{
    /// <summary>
    /// Eight blocks of the kind that stays when its row is completed, so a board made of them never
    /// gains room.
    /// </summary>
    private const string IronRow = "XXXXXXXX";

    /// <summary>
    /// The dot fills the only gap and clears itself and the star, which leaves two free cells where
    /// BigSquare cannot fit. With one star wanted the goal is met; with two the same position is
    /// lost. Neither may be decided while the star is still on its way.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheEndWaitsForTheLastStarToLand(int starsWanted, bool isWon)
    {
        using var game = Play(".*XXXXXX " + Iron(rows: 7), new Goal(BlockType.Star, starsWanted));

        // Place returns once the piece has settled, so the 1.4 seconds start there. The end must
        // come in the 0.2 seconds after them.
        game.SetTray(Dot, BigSquare).Place(0, row: 0, column: 0).Wait(1.4f);
        Assert.False(game.Puzzle.WinOrOver());
        game.Wait(0.2f);

        Assert.Equal((isWon, !isWon), (game.Puzzle.isGameWin, game.Puzzle.isGameOver));
        Assert.Equal(isWon ? 0 : 1, Preferences.GetInt(GameDefine.LOSE_COUNT));
        Assert.Equal(isWon ? 3 : 2, AccountRecord.Instance.LevelOrder);
    }

    [Theory]
    [InlineData(BlockType.Star, 1, true)]
    [InlineData(BlockType.Ice, 1, true)]
    [InlineData(BlockType.Star, 2, false)]
    public void ABombThatRunsOutOnTheWinningMoveDoesNotLoseTheGame(BlockType goal, int total, bool isWon)
    {
        // The dot completes row 0, which holds one star and one block under a single layer of ice,
        // so a goal of one is met by this move and a goal of two stars is not. The bomb stands in
        // row 2, outside the cleared line.
        using var game = Play(".*1##### . .B", new Goal(goal, total));
        // One placement is left on the bomb, so the winning dot is also the move that runs it out.
        game.BlockAt(2, 1)!.SetStageCount(1);

        game.DropDot(0, 0).Wait(6);

        Assert.Equal((isWon, !isWon), (game.Puzzle.isGameWin, game.Puzzle.isGameOver));
        Assert.Equal(!isWon, game.Shows<GameLoseDialog>());
    }

    [Fact]
    public void ABombDoesNothingOnceTheGameIsWon()
    {
        // A total of one is met by any dice that shows at least one point, so the test does not
        // depend on the roll.
        using var game = Play(".D###### . .B", new Goal(BlockType.Dice, 1));
        game.BlockAt(2, 1)!.SetStageCount(1);

        game.DropDot(0, 0).Wait(2);

        Assert.True(game.Puzzle.isGameWin);
        // The sound history shows whether the bomb went off even if the win flag has stayed set.
        Assert.DoesNotContain("LevelBomb", AudioMixer.Current.History);
    }

    [Fact]
    public void ATrayIsDealtAgainUntilAPieceFits()
    {
        // Placing the only piece empties the tray and forces a deal. Row 0 keeps its gap in column
        // 5, so nothing is cleared and only another Dot can be played, which the new tray must
        // therefore hold.
        using var game = GameSetup.SavedChallenge(Pitted(10), score: 0, Dot).Start();

        game.Place(0, row: 0, column: 0).WaitForTurn();

        Assert.False(game.Puzzle.isGameOver);
        Assert.Contains(game.Puzzle.widgets, piece => piece.id == Dot);
    }

    [Fact]
    public void DealingGivesUpWhenNoShapeCanFit()
    {
        using var game = Play(Iron(rows: 8));

        game.WaitUntil(() => game.Puzzle.isGameOver, seconds: 6);

        // A deal in every frame would stack the conveyor's sound on itself, so the run of re-deals plays it once.
        Assert.Single(AudioMixer.Current.History, sound => sound == "Conveyor_Line");
    }

    [Fact]
    public void AChallengeGoesOnAfterARestartWithItsBoardTrayAndScore()
    {
        // Flat2 dropped at column 3 covers columns 2 and 3, and its two blocks score two points.
        // Slot 1 is then empty, so the save should list only the pieces at indexes 0 and 2.
        using var game = GameSetup.Challenge.Start().SetTray(Square, Flat2, Dot).Place(1, row: 7, column: 3);

        game.Quit();
        var save = File.ReadAllText(Path.Join(game.DataFolder, "TenGameDataSaved.json"));
        game.Restart().OpenGame(GameModeType.Challenge).WaitForTray();

        // The saved text is compared literally because stored games depend on its names and order.
        // X is the row and Y the column, as the restored cells (7, 2) and (7, 3) show.
        Assert.StartsWith("""{"Score":2,"AllBlock":[{"X":7,"Y":2,"Type":0,"HasIce":false,"IcePlies":0,"RandomTypes":[]},""", save);
        Assert.EndsWith("""
            "widgets":[{"Id":10,"Index":0,"X":0,"Y":-120},{"Id":1,"Index":2,"X":0,"Y":-150}]}
            """, save);
        Assert.Equal([new Cell(7, 2), new Cell(7, 3)], game.Puzzle.allBlock.Select(block => block.Cell));
        Assert.Equal((Square, Dot), (game.PieceIn(0).id, game.PieceIn(2).id));
        Assert.Equal((2, 2), (game.Puzzle.woodBuilder.Score, WoodBuilder.StoredBest));
    }

    [Fact]
    public void AnEightWideChallengeKeepsItsOwnSave()
    {
        // The width of the level data picks the save's file name, so an eight-wide game must
        // neither read nor write the ten-wide one.
        using var game = (GameSetup.Challenge with { Data = new MainGameLevelData { Width = 8 } }).Start()
            .SetTray(Square, Dot).Place(1, row: 7, column: 7);

        game.Quit();
        Assert.Equal(["EightGameDataSaved.json"], Directory.GetFiles(game.DataFolder, "*GameDataSaved.json").Select(Path.GetFileName));
        game.Restart().OpenGame(GameModeType.Challenge).WaitForTray();

        Assert.Equal([new Cell(7, 7)], game.Puzzle.allBlock.Select(block => block.Cell));
        Assert.Equal((Square, 1), (game.PieceIn(0).id, game.Puzzle.woodBuilder.Score));
    }

    [Fact]
    public void TheConveyorMovesOnWithEachTrayAndItsSeamsKeepTheirSpacing()
    {
        // A tray of one Dot is used up by one placement, so each drop brings a new tray and one
        // move of the conveyor.
        using var game = Play("").SetTray(Dot);
        var start = SeamPlaces();

        game.Place(0, row: 0, column: 0).WaitForTray();
        Assert.Equal(start, SeamPlaces());
        game.SetTray(Dot).Place(0, row: 0, column: 2).WaitForTray();
        Assert.Equal(start, SeamPlaces());

        // Sorting by place makes it irrelevant which seam has gone round to the other end. The
        // floats are compared exactly, so even a small drift from tray to tray fails.
        static List<float> SeamPlaces() => [.. Stage.FindAll<ConveyorLine>().Select(seam => seam.Node.AnchoredPosition.X).Order()];
    }

    [Fact]
    public void TheGreyingTakesItsRowStepsAndHalfASecondOnEitherBoard()
    {
        foreach (var width in new[] { 8, 10 })
        {
            using var game = Play(new MainGameLevelData { Width = width, Goals = [new Goal(BlockType.Star, 9)] });
            var isDone = false;

            // The callback has to come between 2.25 and 2.35 seconds on both widths, so the
            // greying may not take longer on the board with more rows.
            game.Do(() => game.Puzzle.boardZone.OnGameOver(() => isDone = true)).Wait(2.25f);
            Assert.False(isDone);

            game.Wait(0.1f);
            Assert.True(isDone);
        }
    }

    /// <summary>
    /// The cases are text cut short, a null document, a null list, a null block, row 10 on a board
    /// whose rows end at 9, two blocks in one cell, shape id 32, tray index 3 where the last is 2,
    /// and two pieces in one slot. Several are valid JSON, so parsing alone cannot reject them.
    /// </summary>
    [Theory]
    [InlineData("""{"Score":5,"AllBlock":[{"X":1""")]
    [InlineData("null")]
    [InlineData("""{"Score":5,"AllBlock":null}""")]
    [InlineData("""{"Score":5,"AllBlock":[null]}""")]
    [InlineData("""{"Score":5,"AllBlock":[{"X":10,"Y":0}]}""")]
    [InlineData("""{"Score":5,"AllBlock":[{"X":1,"Y":1},{"X":1,"Y":1}]}""")]
    [InlineData("""{"Score":5,"widgets":[{"Id":32,"Index":0}]}""")]
    [InlineData("""{"Score":5,"widgets":[{"Id":1,"Index":3}]}""")]
    [InlineData("""{"Score":5,"widgets":[{"Id":1,"Index":0},{"Id":2,"Index":0}]}""")]
    public void ADamagedSaveCountsAsNone(string text)
    {
        using var game = GameDriver.Bare();
        File.WriteAllText(GameDataSave.SavePath(GameModel.Ten), text);

        Assert.Null(GameDataSave.LoadSavedChallengeData(GameModel.Ten));
    }

    [Theory]
    [InlineData("""{"Score":5,"AllBlock":[{"X":1""", false)]
    [InlineData("\u0000\u0007\uFFFD garbage", false)]
    [InlineData("""[{"Score":5,"AllBlock":[]}]""", false)]
    [InlineData("""{"Score":5,"AllBlock":{"X":1,"Y":1}}""", false)]
    [InlineData("""{"Score":5,"AllBlock":[{"X":1""", true)]
    public void AnUnreadableSaveIsKeptAsideBeforeTheNextChallengeIsSaved(string text, bool inTheGuide)
    {
        var path = "";
        var bytes = Encoding.UTF8.GetBytes(text);
        var setup = GameSetup.Challenge with
        {
            Prepare = () =>
            {
                // The path is taken and the file written during preparation, so the damaged save
                // is in place when the challenge opens; the assertions below use the same path.
                path = GameDataSave.SavePath(GameModel.Ten);
                File.WriteAllBytes(path, bytes);
                Preferences.SetInt(MainGameController.NeedGuideKey, inTheGuide ? 1 : 0);
            },
        };
        using var game = setup.Start().WaitForTray();

        // The guide's boards don't read the save, but its pause saves its game just the same.
        game.SetPaused(true);

        // Bytes are compared rather than text, since decoding and encoding again could change what
        // was kept.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".unreadable"));
        Assert.NotNull(GameDataSave.LoadSavedChallengeData(GameModel.Ten));
    }

    [Fact]
    public void ARestoredBoardOnWhichNothingFitsEndsAndItsSaveGoes()
    {
        using var game = GameSetup.SavedChallenge(Pitted(10), score: 70, Square).Start();

        // Pausing normally saves the game. Doing it after the end checks that a finished game is
        // not written back.
        game.WaitUntil(() => game.Puzzle.isGameOver, seconds: 2).SetPaused(true);

        Assert.Null(GameDataSave.LoadSavedChallengeData(GameModel.Ten));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void ARetryWhileTheEndIsComingStartsALiveGame(float secondsAfterLastMove)
    {
        // Dot scores one point on top of 70, and Square then fits nowhere, so the end is already
        // on its way when the retry comes.
        using var game = GameSetup.SavedChallenge(Pitted(10), score: 70, Dot, Square).Start().CheckingBoard();
        game.Place(0, row: 0, column: 0).Wait(secondsAfterLastMove);

        // Six seconds are enough for the old game's end to arrive if the reset has not called it
        // off. The new game then scores 1 for its dot, while the best score stays at 71.
        game.Do(game.Puzzle.ResetGame).Wait(6).DropDot(5, 5);

        Assert.False(game.Puzzle.isGameOver);
        Assert.Equal((1, 71), (game.Puzzle.woodBuilder.Score, WoodBuilder.StoredBest));
    }

    [Fact]
    public void AReviveClearsTheTenOldestBlocksOfARestoredBoard()
    {
        // Twelve blocks are restored row by row, seven and then five. Removing the first ten takes
        // all of row 0 and three of row 1, which leaves columns 3 and 4.
        using var game = GameSetup.SavedChallenge("#######... #####", score: 0, Dot).Start();

        game.Do(game.Puzzle.boardZone.EliminateRandom);

        Assert.Equal([new Cell(1, 3), new Cell(1, 4)], game.Puzzle.allBlock.Select(block => block.Cell));
    }

    [Theory]
    [InlineData(Dot, true)]
    [InlineData(Square, false)]
    public void ReachingTheDailyGoalWinsOnlyWhileAPieceStillFits(int lastPiece, bool isWon)
    {
        using var game = GameSetup.Daily.Start();
        game.WaitFor<DailyChallengeGoalDialog>().Close();
        game.SetTray(Dot, lastPiece);
        foreach (var block in BoardSketch.Parse(Pitted(10)))
            game.Puzzle.boardZone.CreateSingleBlock(block.GetCell(), new BlockInfo(BlockType.Normal), Vector2.Zero);

        // The points are added while the dot is in hand, so the drop itself brings the 200th
        // point, at the moment when the remaining piece either fits or does not.
        game.HoldPiece(0, row: 0, column: 0).Puzzle.woodBuilder.AddScore(199);
        game.Release().WaitFor<DailyChallengeDialog>();

        Assert.Equal((isWon, !isWon), (game.Puzzle.isGameWin, game.Puzzle.isGameOver));
    }

    [Fact]
    public void EachRatingPromptComesOnceEvenAfterTheLevelsWrapRound()
    {
        using var game = GameDriver.Bare();
        var twoRounds = Enumerable.Range(1, 200).Concat(Enumerable.Range(1, 200));

        // The predicate remembers which prompts it has given, so the second pass over levels 10,
        // 30 and 50 must yield nothing.
        Assert.Equal([10, 30, 50], twoRounds.Where(LevelProgress.TakeRatingPrompt).ToList());
    }

    private static string Iron(int rows) => string.Join(' ', Enumerable.Repeat(IronRow, rows));
}
