/*
 * Checks what ice, goals, bombs, magnets, colours, dice, random and red blocks do when pieces are
 * dropped on sketched boards. Most sketches leave one gap in row 0, so a single dot completes the
 * line and triggers the effect. DropDot keeps a second piece in the tray, so no deal interferes;
 * tests that need the end of the turn wait for the next tray instead. Effects arrive in steps, so
 * the waits between the moves are part of what is checked.
 */
using Homeward.Engine.Audio;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Effects;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Rules;
using Homeward.Game.Shell.Audio;
using static Homeward.Game.Tests.Puzzle.Scenarios;

namespace Homeward.Game.Tests.Puzzle;

/// <summary>What each kind of special block does.</summary>
public class SpecialBlockTests
{
    [Fact]
    public void IceBreaksALayerAtATimeAndFixedBlocksStay()
    {
        using var game = Play(".2XXXXXX", new Goal(BlockType.Ice, 5));

        // Tuple members are evaluated from left to right, so the dot falls before the count is
        // read. Each drop clears its own dot and leaves the gap open for the next: two layers go
        // first, and the third drop takes the block itself.
        Assert.Equal((1, 0), (game.DropDot(0, 0).BlockAt(0, 1)!.icePlies, game.Collected()));
        Assert.Equal((false, 1), (game.DropDot(0, 0).BlockAt(0, 1)!.iceBound, game.Collected()));
        Assert.Null(game.DropDot(0, 0).BlockAt(0, 1));
        Assert.Equal(6, game.Puzzle.allBlock.Count);
    }

    [Fact]
    public void GoalsCountWhenTheirIconsLand()
    {
        using var game = Play(".*R*U###", new Goal(BlockType.Star, 9), new Goal(BlockType.SpecialBlock, 9), new Goal(BlockType.Magnet, 9));

        // The icons need between 1.4 and 1.5 seconds after the placement has settled, and until
        // then the total stays at zero.
        Assert.Equal(0, game.DropDot(0, 0).Wait(1.4f).Puzzle.levelInfo.GetCurrentTotalProgress());
        Assert.Equal([2, 1, 1], game.Wait(0.1f).Puzzle.levelInfo.LevelGoals.Select(goal => goal.currentCount));
    }

    [Fact]
    public void ABombGoesOffAtTheNinthPlacementUnlessItIsFrozen()
    {
        using var game = Play("B..b");
        for (var i = 0; i < 8; i++)
        {
            // Dots go to rows 2 and 3, columns 0 to 3, so no line is completed and the bomb stays.
            // Nine placements less six leave three when the warning first shows, which also
            // explains the three ticking sounds.
            game.DropDot(2 + i / 4, i % 4);
            Assert.Equal(i >= 5, game.Shows<BombWarning>());
        }
        Assert.False(game.Puzzle.isGameOver);
        Assert.Equal(3, AudioMixer.Current.History.Count(sound => sound == SoundConstants.Count_Time));

        game.DropDot(6, 6).WaitFor<GameLoseDialog>();

        Assert.Null(game.BlockAt(0, 0));
        // The frozen bomb has not counted at all and still stands at nine.
        Assert.Equal(9, game.BlockAt(0, 3)!.stageCount);
    }

    [Fact]
    public void ABombPieceTurnsAPlainBlockIntoABombThatIsAlreadyTicking()
    {
        using var game = Play("1*").SetTray((Dot, new BlockTypeStruct(BlockType.TimerBomb))).Place(0, row: 5, column: 5);

        // The sketch offers only an iced block and a star, and the bomb is expected on the dropped
        // block. Its count is 8 because the placement that brought it already counts as one of the
        // nine.
        Assert.Equal((BlockType.TimerBomb, 8), (game.BlockAt(5, 5)!.GetBlockType(), game.BlockAt(5, 5)!.stageCount));
    }

    [Fact]
    public void TwoMagnetRowsAtOnceBothFallAndTheirBombIsDefusedInTime()
    {
        // The upright piece fills column 3 in both rows, between the two magnets of each. The bomb
        // in column 7 lies outside its row's pair and is expected to go too.
        using var game = Play("U.*.U..B .U..*.U.", new Goal(BlockType.Star, 9), new Goal(BlockType.TimerBomb, 9));
        // The bomb would run out with this very placement, so the magnets have to clear it first.
        game.BlockAt(0, 7)!.SetStageCount(1);

        game.SetTray(Upright2, Dot).Place(0, row: 1, column: 3).WaitForTray().Wait(1);

        Assert.Equal((2, 1), (game.Collected(0), game.Collected(1)));
        Assert.Empty(Stage.FindAll<WoodenBlock>());
        Assert.False(game.Puzzle.isGameOver);
    }

    [Fact]
    public void AColourBlockChangesEveryTurnAndCountsInTheColourItWasClearedIn()
    {
        var level = LevelOf(".C######", ColorGoal(BlockColor.Blue), ColorGoal(BlockColor.Green));
        // With just two colours a change has only one possible result, so two turns in a row must
        // show different colours.
        level.BlockColors = [BlockColor.Blue, BlockColor.Green];
        using var game = Play(level);
        var before = game.DropDot(5, 5).BlockAt(0, 1)!.currentColor;

        var cleared = game.DropDot(6, 6).BlockAt(0, 1)!.currentColor;
        game.DropDot(0, 0).WaitForTray();

        Assert.NotEqual(before, cleared);
        // The clearing drop is a turn too, but the block counts in the colour it showed before
        // that drop.
        Assert.Equal(cleared, Assert.Single(game.Puzzle.levelInfo.LevelGoals, goal => goal.currentCount == 1).blockColor);

        static Goal ColorGoal(BlockColor color) => new(BlockType.ColorChange, 9) { blockColor = color };
    }

    [Fact]
    public void ADiceWhoseLandingCellIsTakenDuringItsFlightLandsElsewhere()
    {
        using var game = Play(".D######", new Goal(BlockType.Dice, 99));
        var points = game.BlockAt(0, 1)!.dicePoints;
        game.SetTray(Dot, Dot, Dot).Place(0, row: 0, column: 0);
        Assert.Equal(points, game.Collected());
        // The cell kept for the dice is marked full while it holds no block yet, and Single
        // requires that there is exactly one such cell.
        var kept = game.Puzzle.allPlaceHolderWood
            .Single(wood => wood.type == WoodType.Full && game.BlockAt(wood.rowNum, wood.columnNum) is null);

        game.Place(1, kept.rowNum, kept.columnNum).WaitForTray();

        // The dot is listed first because the dice lands after it.
        Assert.Equal([BlockType.Normal, BlockType.Dice], game.Puzzle.allBlock.Select(block => block.GetBlockType()));
        Assert.Equal(BlockType.Normal, game.BlockAt(kept.rowNum, kept.columnNum)!.GetBlockType());
    }

    [Fact]
    public void APieceThatNeedsTheCellOfAClearedDiceIsFreedWhenTheDiceHasGone()
    {
        const int Flat4 = 9;
        // Rows 1 to 7 have only single gaps side by side, so four in a row can be free only in
        // columns 0 to 3 of row 0, once that row is cleared.
        using var game = Play("#.D#XXXX" + string.Concat(Enumerable.Repeat(" XXXX.X.X", 7)));

        game.SetTray(Dot, Flat4, Dot).Place(0, row: 0, column: 1).Wait(1);
        // After one second the cleared dice still takes up its cell, so the long piece has no
        // place yet.
        Assert.Equal(WoodenWidget.FitsNowhere, game.PieceIn(1).State);

        Assert.Equal(WoodenWidget.Fits, game.WaitForTray().PieceIn(1).State);
    }

    [Fact]
    public void ARandomBlockHitByARowAndAColumnBecomesOneBlock()
    {
        var level = LevelOf("?.###### . # # # # # #");
        level.RandomTypes = [BlockType.FixedBlock];
        using var game = Play(level);

        // The piece completes row 0 and column 0, which cross at the random block. Two blocks
        // remain: the one it turned into and the part of the piece that lies in neither line.
        game.SetTray(7, Dot).Place(0, row: 1, column: 1).WaitForTray();

        Assert.Equal(BlockType.FixedBlock, game.BlockAt(0, 0)!.GetBlockType());
        Assert.Equal(2, game.Puzzle.allBlock.Count);
    }

    [Fact]
    public void EveryNinthPlacementBringsARedBlock()
    {
        var level = LevelOf("");
        level.ElementTypes = [BlockType.SpecialBlock];
        using var game = Play(level);
        for (var i = 0; i < 8; i++)
            game.DropDot(i / 4, i % 4);
        // Eight placements in rows 0 and 1 complete no line, so the blocks on the board equal the
        // placements made.
        Assert.Equal(8, game.WaitForTray().Puzzle.allBlock.Count);

        game.DropDot(6, 6).WaitForTray();

        Assert.Single(game.Puzzle.allBlock, block => block.GetBlockType() == BlockType.SpecialBlock);
    }

    [Fact]
    public void ABossBoardRollsAtEachNewTray()
    {
        var level = LevelOf("*......U");
        level.IsBoss = true;
        using var game = Play(level);

        game.SetTray(Dot).Place(0, row: 4, column: 4).WaitForTray();

        // Every block moves one column on, and the magnet wraps from column 7 to 0. The list keeps
        // the order in which the blocks came, not their order on the board.
        Assert.Equal([new Cell(0, 1), new Cell(0, 0), new Cell(4, 5)], game.Puzzle.allBlock.Select(block => block.Cell));
    }
}
