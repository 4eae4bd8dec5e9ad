/*
 * Lifts, drags and drops pieces on small boards written as text, where a hash is a taken cell and
 * a dot a free one. A typical test sets the tray, moves the pointer, releases it and waits for the
 * tray to settle before it looks at the blocks. That wait matters, because a refused piece has to
 * travel back first. The last tests combine dragging with the rotate prop and with undo.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Rules;
using static Homeward.Game.Tests.Puzzle.Scenarios;

namespace Homeward.Game.Tests.Puzzle;

/// <summary>Lifting, dragging and dropping pieces.</summary>
public class DraggingTests
{
    [Fact]
    public void FiveCellsThatCompleteTwoRowsScore35()
    {
        // The corner piece fills the three gaps of row 0, the one gap of row 1 and one cell below.
        // Both rows clear, and just the cell at row 2, column 0 is left.
        const int Corner = 26;
        using var game = GameSetup.SavedChallenge("...####### .#########", score: 0, Corner, Dot).Start().CheckingBoard();

        game.HoldPiece(0, row: 1, column: 1);
        // While the piece is still held, the blocks about to be cleared are already gathered: 7 in
        // the first row and 9 in the second.
        Assert.Equal(16, game.Puzzle.woodBuilder.operationBlocks.Count);
        game.Release().WaitForTray();

        Assert.True(game.Shows("35"));
        Assert.Equal(new Cell(2, 0), Assert.Single(game.Puzzle.allBlock).Cell);
    }

    /// <summary>
    /// The offset is measured from the taken cell in column 1. At 40 the piece is still right on it
    /// and goes back to the tray; at 52 either way it slips to the free cell on that side.
    /// </summary>
    [Theory]
    [InlineData(40, null)]
    [InlineData(52, 2)]
    [InlineData(-52, 0)]
    public void ADropNearATakenCellSlipsToAFreeNeighbourUnlessItIsRightOnIt(float offset, int? column)
    {
        using var game = Play(".#").SetTray(Dot, Dot);

        game.DropPiece(0, row: 0, column: 1, new Vector2(offset, 0)).WaitForTray();

        Assert.Equal(column, game.Puzzle.allBlock.ElementAtOrDefault(1)?.columnNum);
        Assert.Equal(column is null ? 2 : 1, game.Puzzle.widgets.Count);
    }

    [Fact]
    public void AClickThatLiftsAPieceOverTheBoardDoesNotPlaceIt()
    {
        const int Upright5 = 25;
        using var game = Play("").SetTray(Upright5, Dot);
        // Gripped near its upper end, the upright piece reaches over the board as soon as it
        // lifts, without the pointer moving.
        var top = Screen.ToPixel(game.PieceIn(0).Node.ToWorld(new Vector2(0, 60)));

        game.Press(top).Wait(0.2f).Release().WaitForTray();

        Assert.Empty(game.Puzzle.allBlock);
    }

    [Fact]
    public void AFlickLandsWhereASlowDragWould()
    {
        using var game = Play("").SetTray(Dot, Dot);
        var grip = Screen.ToPixel(game.PieceIn(0).Node.Position);
        game.HoldPiece(0, row: 3, column: 3);
        // The slow drag serves to learn where the pointer must be for this cell. The piece is then
        // put back and taken there again in a single move.
        var aim = Pointer.Position;
        game.MoveTo(grip).Release().WaitForTray();

        game.Press(grip).MoveTo(aim).Release().WaitForTray();

        Assert.Equal(new Cell(3, 3), Assert.Single(game.Puzzle.allBlock).Cell);
    }

    [Fact]
    public void LosingTheFocusReturnsTheDraggedPieceAndFreesTheProps()
    {
        using var game = Play(".#######").SetTray(Dot, Square);
        var home = game.PieceIn(0).Node.Position;

        // The held dot would complete the row, so seven blocks left on the board show that it was
        // returned and not dropped.
        game.HoldPiece(0, row: 0, column: 0).SetFocus(false).SetFocus(true).WaitForTray();

        Assert.Equal(home, game.PieceIn(0).Node.Position);
        Assert.Equal(7, game.Puzzle.allBlock.Count);
        Assert.Empty(game.Puzzle.woodBuilder.operationBlocks);
        Assert.False(game.Shows<WidgetShadow>());
        // Refresh works only if the broken-off drag no longer holds the props; it brings the tray
        // from two pieces back to three.
        game.Tap("Refresh").WaitForTray();
        Assert.Equal(3, game.Puzzle.widgets.Count);
    }

    [Fact]
    public void APieceThatFitsNowhereCannotBeLifted()
    {
        using var game = GameSetup.SavedChallenge(Pitted(10), score: 0, Square, Dot).Start().Wait(1.3f);

        game.HoldPiece(0, row: 4, column: 4);

        Assert.False(game.PieceIn(0).IsLifted);
        game.WaitFor("Not enough space");
    }

    [Fact]
    public void WithTheRotatePropATapExchangesAPieceAndADragPlacesIt()
    {
        using var game = Play("").SetTray((Upright2, new BlockTypeStruct(BlockType.Star)), (Dot, BlockTypeStruct.Plain));

        game.Tap("Rotate").Wait(0.2f).TapPiece(0).WaitForTray();
        Assert.Equal(Flat2, game.PieceIn(0).id);
        // The flat piece is two cells wide and covers columns 3 and 4. The star it carried must
        // survive the exchange, and placing it ends the rotate mode.
        game.Place(0, row: 3, column: 4);

        Assert.Equal([new Cell(3, 3), new Cell(3, 4)], game.Puzzle.allBlock.Select(block => block.Cell));
        Assert.Single(game.Puzzle.allBlock, block => block.GetBlockType() == BlockType.Star);
        Assert.False(game.Puzzle.isChangeWidgetState);
    }

    [Fact]
    public void AnUndoGivesThePieceAndTheBombsTurnBack()
    {
        using var game = Play("B").SetTray(Square, Dot).Place(0, row: 4, column: 4);

        game.Puzzle.isCanBackout = true;
        game.Do(game.Puzzle.BackOut).WaitForTray();

        // One block left means the square's cells are gone again, and the bomb's count is back at
        // 9, as before the move.
        Assert.Equal(9, Assert.Single(game.Puzzle.allBlock).stageCount);
        Assert.Equal(Square, game.PieceIn(0).id);
    }
}
