/*
 * Pictures the puzzle board during play. Most shots start LateLevel, whose sketched board mixes
 * many block kinds, then fill the tray, drop or hold a piece and stop after a wait chosen to catch
 * the animation. ChallengeInPlay lets a bot play instead.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Tools.Screens;

/// <summary>The board and the tray in play.</summary>
internal static class PuzzleScreens
{
    private static GameSetup LateLevel => GameSetup.Level(EveryKind) with { LevelNumber = 168 };

    /// <summary>
    /// Each read builds new level data, so shots that run at the same time do not share it.
    /// </summary>
    private static MainGameLevelData EveryKind => new()
    {
        Goals = [new Goal(BlockType.Star, 12), new Goal(BlockType.Ice, 4), new Goal(BlockType.Dice, 15)],
        BlockColors = [BlockColor.Red, BlockColor.Blue, BlockColor.Green, BlockColor.Orange],
        RandomTypes = [BlockType.Star],
        AllBlock = BoardSketch.Parse("""
            X......X
            ..*..U..
            .#C..CD.
            .R1..2?.
            ##*..#s#
            #*#...D#
            .#B#.#b#
            #U##.CC#
            """),
    };

    /// <summary>
    /// The first tray only serves to drop a piece; the second replaces it with star, magnet and
    /// plain pieces for the picture.
    /// </summary>
    [Shot]
    private static GameDriver EveryBlockKind() => LateLevel.Start()
        .SetTray(1, 1).DropPiece(0, row: 0, column: 1)
        .SetTray((13, new BlockTypeStruct(BlockType.Star)), (25, new BlockTypeStruct(BlockType.Magnet)), (30, BlockTypeStruct.Plain))
        .Do(() => MainGameController.Current.CheckGameEnd())
        .Wait(0.5f);

    [Shot]
    private static GameDriver LinePreview() =>
        LateLevel.Start().SetTray(6, 10, 16).HoldPiece(1, row: 5, column: 4, new Vector2(26, 30)).Wait(0.3f);

    [Shot]
    private static GameDriver LineClearing() => LinePreview().Release().Wait(0.45f);

    /// <summary>
    /// The sketch's last row, 7 counting from 0, has its one dot at column 4, the column where the
    /// magnet piece is dropped.
    /// </summary>
    [Shot]
    private static GameDriver MagnetLine() => LateLevel.Start()
        .SetTray((1, new BlockTypeStruct(BlockType.Magnet)), (16, BlockTypeStruct.Plain))
        .DropPiece(0, row: 7, column: 4)
        .Wait(0.62f);

    /// <summary>
    /// The blocks' stage counts are set to 1 before the drop that sets off the blast.
    /// </summary>
    [Shot]
    private static GameDriver BombBlast() => LateLevel.Start()
        .SetTray(1, 16)
        .Do(() => MainGameController.Current.allBlock.ForEach(block => block.SetStageCount(1)))
        .DropPiece(0, row: 0, column: 3)
        .Wait(0.35f);

    [Shot]
    private static GameDriver GreyBoard() =>
        EveryBlockKind().Do(() => MainGameController.Current.boardZone.OnGameOver(() => { })).Wait(3.5f);

    [Shot]
    private static GameDriver ChallengeInPlay()
    {
        var game = GameSetup.Challenge.Start();
        new PuzzleBot(game).Play(mostPlacements: 21);
        return game.Wait(2);
    }
}
