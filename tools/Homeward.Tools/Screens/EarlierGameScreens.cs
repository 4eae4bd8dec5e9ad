/*
 * Opens each of these screens by a direct call, as play does not lead to them. The start screen
 * and level list need only the services and a save, while the notices and results are laid over a
 * running level 24 from Level. Goals makes the level data that some dialogs show, and the shots
 * that follow on from another dialog call its method first.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Services.Account;
using Homeward.Game.Shell.Legacy;
using Notices = Homeward.Game.Gameplay.Notices;
using Results = Homeward.Game.Gameplay.EarlierResults;

namespace Homeward.Tools.Screens;

/// <summary>The start screen, level list, notices and result dialogs that the game does not open.</summary>
internal static class EarlierGameScreens
{
    [Shot]
    private static GameDriver EarlierStartScreen() =>
        GameDriver.Services(Save.At(level: 1, coins: 260)).Do(() => Templates.Instantiate(MainControllerBlock.TemplatePath)).Wait(0.5f);

    [Shot]
    private static GameDriver EarlierShutters() => EarlierStartScreen()
        .Do(() => Templates.Instantiate<LoadSceneUtil>(LoadSceneUtil.TemplatePath).OnLoadScene("Home")).Wait(0.27f);

    [Shot]
    private static GameDriver LevelDialog() => LevelList(level: 19);

    [Shot]
    private static GameDriver LevelDialogLastPage() => LevelList(level: 198);

    [Shot]
    private static GameDriver GameFailDialog() => Level().Do(() => Notices.GameFailDialog.ShowDialog(null)).Wait(1);

    [Shot]
    private static GameDriver ChallengeUnlockDialog() => Level().Do(() => Notices.ChallengeUnlockDialog.ShowDialog(2480)).Wait(1);

    [Shot]
    private static GameDriver RegenLevelDialog() => Level().Do(() => Notices.RegenLevelDialog.ShowDialog(null)).Wait(1.2f);

    /// <summary>
    /// The same dialog at a later moment: 1.2 + 1.2 = 2.4 after it was asked for.
    /// </summary>
    [Shot]
    private static GameDriver EarlierReshuffle() => RegenLevelDialog().Wait(1.2f);

    [Shot]
    private static GameDriver ElementCollectDialog() =>
        Level().Do(() => Notices.ElementCollectDialog.ShowDialog(Goals(BlockType.Magnet), null)).Wait(1);

    [Shot]
    private static GameDriver EarlierGoalsHard() =>
        Level().Do(() => Notices.ElementCollectDialog.ShowDialog(Goals(BlockType.ColorChange), null)).Wait(1);

    /// <summary>
    /// The dog is looked up inside Do, after Level has waited for the tray, because the dialog is
    /// given its node.
    /// </summary>
    [Shot]
    private static GameDriver WinDialog() =>
        Level().Do(() => Results.WinDialog.ShowDialog(24, 1860, 2, 0, Stage.Find<GameDogAnimation>()!.Node, isSpeedUp: false)).Wait(5.5f);

    [Shot]
    private static GameDriver MainGameWinDialog() =>
        Level().Do(() => AccountRecord.Instance.PlayFinish()).Do(() => Results.MainGameWinDialog.ShowDialog(0, 0, 0, 0, 24)).Wait(2);

    [Shot]
    private static GameDriver EarlierCoinWinPaying() => MainGameWinDialog().Tap("Next").Wait(0.45f);

    [Shot]
    private static GameDriver LevelGameOverDialog() =>
        Level().Do(() => Results.LevelGameOverDialog.ShowDialog(Goals(BlockType.ColorChange), 0, 0, 0, 0)).Wait(1);

    private static GameDriver Level() => GameSetup.Level(24).Start().WaitForTray().Wait(1);

    /// <summary>
    /// Only the third goal differs between callers; 20 stars and 8 ice come first in each.
    /// </summary>
    private static LevelInfo Goals(BlockType last) =>
        new(24, new MainGameLevelData { Goals = [new(BlockType.Star, 20), new(BlockType.Ice, 8), new(last, 15)] });

    /// <summary>
    /// The level is written both to the save and to the preference for the highest level. In this
    /// class nameof(LevelDialog) names the shot method above, so renaming that method together with
    /// this reference would change the name handed to DialogUtil.
    /// </summary>
    private static GameDriver LevelList(int level) => GameDriver
        .Services(Save.At(level).With(() => Preferences.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, level)))
        .Do(() => DialogUtil.ShowDialog(nameof(LevelDialog))).Wait(1);
}
