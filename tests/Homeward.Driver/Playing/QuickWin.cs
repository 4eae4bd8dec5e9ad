using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Driver.Playing;

/// <summary>A level that one drop wins, for looking at what follows a win.</summary>
public static class QuickWin
{
    public const int Stars = 7;

    private const int SingleBlock = 1;

    public static GameSetup Level(int number) => GameSetup.Level(number) with
    {
        Data = new MainGameLevelData
        {
            Goals = [new Goal { type = BlockType.Star, total = Stars }],
            AllBlock = BoardSketch.Parse("*******."),
        },
    };

    /// <summary>Makes the winning drop and waits for the win.</summary>
    public static GameDriver Win(this GameDriver game) =>
        game.SetTray(SingleBlock).DropPiece(0, 0, 7).WaitUntil(() => game.Puzzle.isGameWin);
}
