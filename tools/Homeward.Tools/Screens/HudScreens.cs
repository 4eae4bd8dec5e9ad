/*
 * Sets up levels and challenges with fixed boards and trays, so that the same pieces can be
 * dropped in the same cells each time. StartLevel takes the level data below and StartChallenge a
 * saved board with a chosen best score. HudLevels and HudNewRecord play a little further and serve
 * as the ground for effects and dialogs, which are mostly raised by calls on the current game
 * controller.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Services.Account;

namespace Homeward.Tools.Screens;

/// <summary>The HUD of each mode, its effects, and the dialogs around a game.</summary>
internal static class HudScreens
{
    /// <summary>
    /// Counted from 0, row 4 and column 4 are full but for the cell where they meet. HudCombo drops
    /// its piece at that row and column, so moving the gap means moving the drop.
    /// </summary>
    private const string OneCellFromACross = """
        ....#.....
        ....#.....
        ##..#...##
        ##..#....#
        ####.#####
        ..#.#..#..
        ....#.##..
        #...#.##..
        #...#....#
        ##..#..###
        """;

    /// <summary>
    /// Builds new data at each use, so shots share no instance. The fifth row, #*##.#*#, has its
    /// one gap at column 4, and HudLevels drops at row 4, column 4.
    /// </summary>
    private static MainGameLevelData Level => new()
    {
        Goals = [new Goal(BlockType.Star, 12), new Goal(BlockType.Ice, 4), new Goal(BlockType.Dice, 25)],
        AllBlock = BoardSketch.Parse("........ ..*..*.. .##..#D. .#1..1#. #*##.#*# ##.....# .1#..#1. #*#..##*"),
    };

    /// <summary>
    /// There is one goal for each of the four block colours, 10 apiece and 40 in all.
    /// </summary>
    private static MainGameLevelData BossLevel => new()
    {
        BlockColors = [BlockColor.Red, BlockColor.Blue, BlockColor.Green, BlockColor.Orange],
        Goals = [.. new[] { BlockColor.Red, BlockColor.Blue, BlockColor.Green, BlockColor.Orange }
            .Select(color => new Goal(BlockType.ColorChange, 10) { blockColor = color })],
        AllBlock = BoardSketch.Parse("........ .C....C. ..#..#.. ...CC... ...CC... ..#..#.. .C....C. ........"),
    };

    /// <summary>
    /// Looked up at each use, so a lambda run by Do gets the controller that is current at that
    /// moment.
    /// </summary>
    private static MainGameController Game => MainGameController.Current;

    [Shot]
    private static GameDriver LevelGoalsTruck() => StartLevel(Level).Wait(1.45f);

    [Shot]
    private static GameDriver LevelGoalsDialog() => StartLevel(Level).Wait(2.3f);

    [Shot]
    private static GameDriver HudLevels() => StartLevel(Level).SetTray(1, 13, 25).DropPiece(0, row: 4, column: 4).Wait(4);

    [Shot]
    private static GameDriver HudBoss() => StartLevel(BossLevel)
        .Do(() => AccountRecord.Instance.AddBoosterCount(BoosterType.Refresh, 3))
        .Do(() => Game.mainGameBottomUI.Init())
        .WaitForTray();

    [Shot]
    private static GameDriver HudBoardCoins() =>
        HudLevels().Do(() => Game.mainGameUIController.CreatCoin(Game.labels, new Vector2(60, -60), 6)).Wait(0.9f);

    [Shot]
    private static GameDriver HudRotateMode() => HudLevels().Tap("Rotate").Wait(0.6f);

    [Shot]
    private static GameDriver HudCombo() => StartChallenge(best: 2480).DropPiece(0, row: 4, column: 4).Wait(0.6f);

    /// <summary>
    /// The saved score of 1238 is 2 short of this best, so a gain of 3 points passes it.
    /// </summary>
    [Shot]
    private static GameDriver HudNewRecord() => StartChallenge(best: 1240).DropPiece(0, row: 0, column: 0).DropPiece(1, 1, 7).Wait(0.8f);

    [Shot]
    private static GameDriver HudChallenge() => HudNewRecord().Wait(2);

    [Shot]
    private static GameDriver PauseDialog() => HudLevels().Tap("Pause").Wait(0.6f).Tap("Music").Wait(0.6f);

    [Shot]
    private static GameDriver GameLoseDialog() => HudLevels().Do(() => Game.BombGameEnd()).Wait(5);

    /// <summary>
    /// The score shown is the one StartChallenge saves, 1238, which stays below the best of 2480.
    /// </summary>
    [Shot]
    private static GameDriver LoseDialog() =>
        StartChallenge(best: 2480).Do(() => Homeward.Game.Gameplay.Dialogs.LoseDialog.ShowDialog(1238)).Wait(0.8f);

    [Shot]
    private static GameDriver NewRecordDialog() =>
        HudChallenge().Do(() => Homeward.Game.Gameplay.Dialogs.NewRecordDialog.ShowDialog(null)).Wait(1.1f);

    [Shot]
    private static GameDriver GameWinBanner() => HudLevels().Do(() => Game.mainGameUIController.CreateGameWinEffect()).Wait(0.8f);

    [Shot]
    private static GameDriver ElementTipPanel() => HudLevels().Do(() =>
    {
        // The path needs the full type name, because in an expression the short one means this
        // method. As a type argument the short name still finds the class.
        Templates.Instantiate<ElementTipPanel>(Homeward.Game.Gameplay.Effects.ElementTipPanel.TemplatePath, Game.root)
            .SetText("Ice", "Clear a line through the ice to crack it.");
        var compliment = Templates.Instantiate<ComplimentText>(ComplimentText.TemplatePath, Game.root);
        compliment.Node.At(0, 420);
        compliment.SetComplimentType(4);
    }).Wait(0.6f);

    private static GameDriver StartLevel(MainGameLevelData data) => (GameSetup.Level(data) with { LevelNumber = 24 }).Start();

    private static GameDriver StartChallenge(int best)
    {
        var setup = GameSetup.SavedChallenge(OneCellFromACross, score: 1238, 1, 13, 25);
        // Adds to the setup's own Prepare, which runs first; replacing it would lose whatever the
        // saved challenge prepares there.
        setup = setup with { Prepare = setup.Prepare + (() => Preferences.SetInt(WoodBuilder.HigherScoreKey, best)) };
        return setup.Start().WaitForTray();
    }
}
