/*
 * Lists the scenarios and the steps that prepare and play them. Start brings a game to its scene
 * once; Round is then called again and again on that same game, so each round has to restore
 * whatever the one before used up. Work done in the body of a round method is preparation, and
 * only the action it returns is measured.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Core;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Tools.Bench;

/// <summary>The scenes whose frames are measured.</summary>
internal static class Scenarios
{
    private const int FireworksLevel = 24;
    private const int Dot = 1;
    private const int FourUpright = 12;
    /// <summary>
    /// The tray is filled in the order Square, FourUpright, Dot, so piece 0 is the square and piece
    /// 1 the upright.
    /// </summary>
    private const int Square = 10;

    private const string FullBoard = """
        .#*##U#.
        #.####.#
        #*.##1##
        ###..###
        ##C..#*#
        ##.##.##
        #.#2##.#
        .###*##.
        """;

    /// <summary>
    /// The third to sixth rows each lack only their fourth cell, which the upright piece fills. The
    /// last row is open in the same column, so that column does not fill up as well.
    /// </summary>
    private const string FourLinesOpen = """
        .#*####.
        #.####.#
        #*#.####
        ###.####
        ###.##*#
        ###.####
        #.####.#
        .#..*##.
        """;

    private static readonly Vector2 ListTop = new(540, 1150);
    private static readonly Vector2 ListBottom = new(540, 450);

    public static Scenario[] All =>
    [
        new("Home", _ => Home(), game => () => game.Wait(5)) { IsIdle = true },
        new("Board at rest", _ => Level(FullBoard), game => () => game.Wait(5)) { IsIdle = true },
        new("Drag on a full board", _ => Level(FullBoard), Drag),
        new("Stack of dialogs", _ => Home().Tap("Settings").Wait(1).Tap("Rate Us").Wait(1), game => () => game.Wait(5)) { IsIdle = true },
        new("Four-line clear", _ => Level(FourLinesOpen), ClearFourLines),
        new("Level-complete fireworks", _ => QuickWin.Level(FireworksLevel).Start(), WatchFireworks),
        new("Page curl", _ => Home().Tap("Picture").Wait(3), TurnPages),
        new("Scrolling ranking", Ranking, Scroll),
    ];

    private static GameDriver Home() => GameDriver.Start(Save.At(level: 34).AtPicture(2, missing: 40)).WaitForScene("Home").Wait(2);

    private static GameDriver Ranking(TestServer server) => GameDriver
        .Start(Save.At(level: 124), new DriverOptions { Server = server })
        .WaitForScene("Home").LogInAsGuest("Robin").UploadStars(420).Tap("RankingTab").Wait(3);

    private static GameDriver Level(string sketch) => GameSetup
        .Level(new MainGameLevelData { Goals = [new Goal(BlockType.Star, 99)], AllBlock = BoardSketch.Parse(sketch) })
        .Start()
        .SetTray(Square, FourUpright, Dot);

    /// <summary>
    /// The grip is found before the measured action starts. The moves last 60 + 60 + 60 + 40 = 220
    /// frames and end where the piece was picked up, as the next round looks for piece 0 in the
    /// tray again.
    /// </summary>
    private static Action Drag(GameDriver game)
    {
        var grip = GameDriver.CentreOf(game.WaitForTray().PieceIn(0).Node);
        return () => game.HoldPiece(0, row: 7, column: 0)
            .MoveTo(new Vector2(950, 1300), frames: 60).MoveTo(new Vector2(150, 1250), frames: 60)
            .MoveTo(new Vector2(900, 450), frames: 60).MoveTo(grip, frames: 40).Release();
    }

    private static Action ClearFourLines(GameDriver game)
    {
        // Opens the level afresh, since the last round cleared its lines, and leaves the piece
        // held over the gap so that the measured action begins with the drop.
        game.OpenGame(GameModeType.Levels).SetTray(Square, FourUpright, Dot).HoldPiece(1, row: 4, column: 3).Wait(0.3f);
        return () =>
        {
            // Counted before the drop: the four rows lose the 28 blocks they had, while the
            // piece's own four come and go. A drop that missed would otherwise be timed as if it
            // were a clear.
            var blocks = game.Puzzle.allBlock.Count;
            game.Release().Wait(1.5f);
            if (game.Puzzle.allBlock.Count != blocks - 4 * 7)
                throw new DriverException("The drop did not clear four lines.");
        };
    }

    private static Action WatchFireworks(GameDriver game)
    {
        // Set again in each round, so that every win is of the same level.
        game.Account.LevelOrder = FireworksLevel;
        game.OpenGame(GameModeType.Levels).Win();
        return () => game.Wait(3);
    }

    private static Action Scroll(GameDriver game) => () => game.Drag(ListBottom, ListTop, 30).Wait(0.3f).Drag(ListTop, ListBottom, 30).Wait(0.3f);

    private static Action TurnPages(GameDriver game) => () => game.Tap("Previous").Wait(0.7f).Tap("Next").Wait(0.7f);
}
