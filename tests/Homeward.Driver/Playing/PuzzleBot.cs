using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Dialogs;

namespace Homeward.Driver.Playing;

/// <summary>Plays the open game by real drags, without props or revives. It uses no chance, so a seed always gives the same game.</summary>
public sealed class PuzzleBot(GameDriver driver)
{
    /// <summary>Moves as soon as a piece can be lifted, without waiting for the board to come to rest.</summary>
    public bool IsHasty { get; init; }

    /// <summary>Takes the first place that fits, and so soon loses.</summary>
    public bool IsCareless { get; init; }

    public int Placements { get; private set; }

    /// <summary>Plays until the game is won or over or so many pieces have been placed in all. True when it is won.</summary>
    public bool Play(int mostPlacements = 300)
    {
        while (Placements < mostPlacements && PlayMove())
        {
        }
        return driver.WaitForTurn().Puzzle.isGameWin;
    }

    /// <summary>Waits for its turn and places one piece. False when the game is won or over instead.</summary>
    public bool PlayMove()
    {
        var game = driver.Puzzle;
        if (Placements == 0)
            driver.WaitUntilGone<LevelGoalsDialog>().CloseTip();

        Move? move = null;
        driver.WaitUntil(() => game.WinOrOver() || (MayMove(game) && (move = Choose(game)) is not null), what: "a move");
        if (move is not var (slot, anchor))
            return false;

        var piece = driver.PieceIn(slot);
        driver.DropPiece(slot, anchor.Row, anchor.Column);
        if (!game.widgets.Contains(piece))
            Placements++;
        else if (!IsHasty && !game.WinOrOver())
            throw new DriverException($"The game refused shape {piece.id} at {anchor}.");

        return true;
    }

    private bool MayMove(MainGameController game) =>
        IsHasty ? !game.boardZone.IsPlacing && game.widgets.Count > 0 && game.widgets.TrueForAll(GameDriver.CanPress) : driver.IsTrayReady;

    private Move? Choose(MainGameController game)
    {
        if (game.guidePanel.DemandedWood is { } target)
            return new Move(game.widgets[0].posIndex, target.Cell);

        var planner = new MovePlanner(game);
        return IsCareless ? planner.FirstMove() : planner.BestMove();
    }
}
