using Homeward.Driver.Playing;
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Pieces;

namespace Homeward.Tools.RandomPlay;

/// <summary>What the monkey does with the mouse and the keys. Each gesture is told to <c>note</c> before it is made.</summary>
internal sealed class Hands(GameDriver game, Dice dice, Controls controls, Action<string> note)
{
    private static readonly string[] Texts =
    [
        StartingPoint.KnownProfile, StartingPoint.KnownProfile, "Bob", "Porch Puzzlers", "owls", "e", "7", "-1", " ", "99999999999", "<b>x</color>",
        "a&b=c%2/?#", "\"{0}\\'; --", "@|/,", "Zoë 家 👩‍🌾", "\t\r\n", new('W', 300),
    ];

    /// <summary>Whether a piece can be lifted, though the last move may still be running its course.</summary>
    public static bool CanMove => MainGameController.Instance is { IsSetUp: true, widgets.Count: > 0, boardZone.IsPlacing: false } puzzle
        && !puzzle.WinOrOver() && puzzle.widgets.TrueForAll(GameDriver.CanPress);

    private Vector2 Anywhere => dice.PointIn(Screen.SafeArea);

    public void Tap(Node? control = null) => TapAt(Aim("tap", control ?? controls.Choose()));

    public void TapAnywhere() => TapAt(Aim("tap", null));

    public void DoubleTap()
    {
        var point = Aim("double tap", controls.Choose());
        TapAt(point).Step(dice.OneOf(0, 3, 8, 32)).TapAt(point);
    }

    /// <summary>After a stall the host delivers all that has piled up in one frame.</summary>
    public void Flurry()
    {
        LetGo();
        for (var clicks = dice.Next(1, 4); clicks > 0; clicks--)
        {
            var point = Aim("flurry", controls.Choose());
            Pointer.Press(point);
            Pointer.Release(point);
        }

        if (dice.OneIn(3))
            Press(Key.Back);
        else
            game.Step();
    }

    /// <summary>Presses and does not let go, so that whatever comes next comes in the middle of a gesture.</summary>
    public void Hold()
    {
        var point = Aim("hold", AnyHandle());
        LetGo().Press(point).MoveTo(dice.OneIn(2) ? point : Anywhere, frames: 3);
    }

    public void Drag()
    {
        var from = Aim("drag", dice.OneIn(3) ? null : AnyHandle());
        LetGo().Drag(from, Anywhere * 1.2f - Screen.Size * 0.1f, dice.Next(1, 12));
    }

    public void TapPiece() => TapAt(Aim("tap", AnyPiece()?.Node));

    public void TurnWheel() => game.Wheel(Aim("wheel", null), dice.Next(-12, 8));

    public void Press(Key key)
    {
        note($"key {key}");
        game.Press(key);
    }

    public void Type()
    {
        var text = dice.OneOf(Texts);
        note($"type \"{text.ReplaceLineEndings(" ")}\"");
        game.Do(() => Keyboard.Type(text)).Step();
    }

    /// <summary>Makes a legal move if there is one, and says whether the game took it.</summary>
    public bool Move(bool isCareful)
    {
        LetGo();
        if (!CanMove || Plan(game.Puzzle, isCareful) is not var (slot, cell))
            return false;

        note($"move piece {slot} to {cell}");
        var (puzzle, piece) = (game.Puzzle, game.PieceIn(slot));
        game.DropPiece(slot, cell.Row, cell.Column);
        return !puzzle.widgets.Contains(piece);
    }

    public GameDriver LetGo() => Pointer.IsDown ? game.Release() : game;

    private static Move? Plan(MainGameController puzzle, bool isCareful)
    {
        if (puzzle.guidePanel.DemandedWood is { } target)
            return new Move(puzzle.widgets[0].posIndex, target.Cell);

        var planner = new MovePlanner(puzzle);
        return isCareful ? planner.BestMove() : planner.FirstMove();
    }

    private WoodenWidget? AnyPiece() =>
        MainGameController.Instance is { IsSetUp: true, widgets: [_, ..] pieces } ? dice.OneOf<WoodenWidget>(pieces) : null;

    private Node? AnyHandle() => (CanMove && !dice.OneIn(4) ? AnyPiece()?.Node : null) ?? controls.Choose();

    private Vector2 PointOn(Node node) => dice.OneIn(3) ? Screen.ToPixel(dice.PointIn(node.WorldBounds)) : GameDriver.CentreOf(node);

    private GameDriver TapAt(Vector2 point) => LetGo().TapAt(point);

    private Vector2 Aim(string gesture, Node? target)
    {
        var point = target is null ? Anywhere : PointOn(target);
        note($"{gesture} {target ?? Pointer.TargetAt(point)} at {point:F0}");
        return point;
    }
}
