using Homeward.Game.Core;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Driver;

// Playing the puzzle. Pieces are moved by real presses, drags and releases.
partial class GameDriver
{
    private const int FramesToLift = 6;

    /// <summary>The controller of the open game scene.</summary>
    public MainGameController Puzzle
    {
        get
        {
            Enter();
            return MainGameController.Current;
        }
    }

    /// <summary>Whether the last move has run its course and every piece of the tray lies still and uncovered.</summary>
    public bool IsTrayReady
    {
        get
        {
            Enter();
            return MainGameController.Instance is { IsAtRest: true, widgets.Count: > 0 } game && game.widgets.TrueForAll(CanPress);
        }
    }

    /// <summary>Opens the game scene of a mode at once, starting the game's services if this is a bare run.</summary>
    public GameDriver OpenGame(GameModeType mode)
    {
        Enter();
        if (Stage.Find<SceneNavigator>() is null)
            StartServices();

        WaitUntil(() => !SceneNavigator.IsInTransition);
        var last = MainGameController.Instance;
        GameDefine.GAME_TYPE = mode;
        if (mode == GameModeType.Levels)
            SceneNavigator.GoBlockGame();
        else
            SceneNavigator.GoBlockNormalGame();

        return WaitUntil(() => MainGameController.Instance is { IsSetUp: true } game && game != last, what: "the game scene");
    }

    public GameDriver WaitForTray() => WaitUntil(() => IsTrayReady, what: "the tray");

    /// <summary>Waits until the player may move again, or the game is won or over.</summary>
    public GameDriver WaitForTurn() =>
        WaitUntil(() => MainGameController.Instance?.WinOrOver() == true || IsTrayReady, what: "the next turn");

    public WoodenWidget PieceIn(int slot) =>
        Puzzle.widgets.Find(widget => widget.posIndex == slot) ?? throw new DriverException($"Slot {slot} is empty.");

    /// <summary>Waits for the tray and exchanges it for these shapes, so that a test need not depend on the deal.</summary>
    public GameDriver SetTray(params int[] shapes) => SetTray([.. shapes.Select(id => (id, BlockTypeStruct.Plain))]);

    public GameDriver SetTray(params (int Shape, BlockTypeStruct Element)[] pieces)
    {
        var game = WaitForTray().Puzzle;
        game.woodBuilder.RemoveAllWidget();
        game.widgets.Clear();
        foreach (var (slot, piece) in pieces.Index())
            game.widgets.Add(game.woodBuilder.CreatNewWidget(piece.Shape, piece.Element, slot, game.gameModel, moveDuration: 0));

        return WaitForTray();
    }

    /// <summary>Lifts the piece of a slot and holds it with its centre cell over a board cell, give or take an offset.</summary>
    public GameDriver HoldPiece(int slot, int row, int column, Vector2 offset = default)
    {
        var piece = PieceIn(slot);
        WaitUntil(() => CanPress(piece), what: "the piece to lie still");
        var grip = CentreOf(piece.Node);
        var aim = offset + GameLayout.BoardCentre + Puzzle.boardZone.PositionOf(new Cell(row, column)) - piece.boxCentrePosition;
        var pointer = Screen.ToPixel(Puzzle.canvas.ToWorld(aim - new Vector2(0, piece.Lift)));

        // In rotate mode it is the drag that lifts a piece, so the pointer stirs first.
        return Press(grip).MoveTo(grip + new Vector2(0, 20)).Step(FramesToLift).MoveTo(pointer);
    }

    /// <summary>Drags the piece of a slot so that its centre cell is over a board cell, and lets go.</summary>
    public GameDriver DropPiece(int slot, int row, int column, Vector2 offset = default) => HoldPiece(slot, row, column, offset).Release();

    public GameDriver TapPiece(int slot) => TapAt(CentreOf(PieceIn(slot).Node));

    internal static bool CanPress(WoodenWidget piece) =>
        piece.Node.IsActiveInTree && !piece.Node.IsTweening() && Pointer.TargetAt(CentreOf(piece.Node)) == piece.Node;
}
