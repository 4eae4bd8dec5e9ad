using Homeward.Driver.Playing;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Tests.Puzzle;

/// <summary>Shapes, boards and set-ups that the puzzle's tests share.</summary>
internal static class Scenarios
{
    public const int Dot = 1;
    public const int Upright2 = 2;
    public const int Flat2 = 4;
    public const int Square = 10;
    public const int BigSquare = 30;

    /// <summary>A board whose gaps lie apart, two in every line: only single blocks fit, and the first clears nothing.</summary>
    public static string Pitted(int size) => string.Join(' ', Enumerable.Range(0, size).Select(row =>
        string.Concat(Enumerable.Range(0, size).Select(column => (column - row) % (size / 2) == 0 ? '.' : '#'))));

    /// <summary>A level on a sketched board; a goal out of reach unless others are given.</summary>
    public static MainGameLevelData LevelOf(string sketch, params Goal[] goals) => new()
    {
        AllBlock = BoardSketch.Parse(sketch),
        Goals = goals.Length > 0 ? [.. goals] : [new Goal(BlockType.Star, 99)],
        ElementTypes = [BlockType.Normal, BlockType.Normal, BlockType.Normal, BlockType.Normal],
    };

    public static GameDriver Play(MainGameLevelData level) => GameSetup.Level(level).Start().CheckingBoard();

    public static GameDriver Play(string sketch, params Goal[] goals) => Play(LevelOf(sketch, goals));

    /// <summary>Drops a single block and waits until it has settled, keeping another in hand so that no tray is dealt.</summary>
    public static GameDriver DropDot(this GameDriver game, int row, int column) => game.SetTray(Dot, Dot).Place(0, row, column);

    public static GameDriver Place(this GameDriver game, int slot, int row, int column) =>
        game.DropPiece(slot, row, column).WaitUntil(() => !game.Puzzle.boardZone.IsPlacing);

    public static WoodenBlock? BlockAt(this GameDriver game, int row, int column) =>
        (WoodenBlock?)game.Puzzle.director.Board[new Cell(row, column)].block;

    public static int Collected(this GameDriver game, int goal = 0) => game.Puzzle.levelInfo.LevelGoals[goal].currentCount;
}
