/*
 * Takes the dialog names from the screens tool, starts each dialog through the shot method of the
 * same name and then gets it to close. Leave chooses the way out for a name: waiting, answering
 * the store, tapping a button or pressing back. The test passes once the dialog's node is gone. A
 * separate fixed list guards against names disappearing from the tool, which the generated cases
 * could not notice themselves.
 */
using Homeward.Game.Core.Dialogs;
using Homeward.Platform.Billing;
using Homeward.Tools.Screens;

namespace Homeward.Game.Tests.Core;

/// <summary>Opens each dialog the way its picture in <c>screens</c> does, and leaves it as a player would.</summary>
public class EveryDialogTests
{
    private const int StoryPages = 4;

    public static TheoryData<string> Dialogs => [.. ScreensCommand.DialogNames()];

    // Most of these are opened by no screen, so nothing else would notice one going missing.
    private static readonly string[] AllDialogs =
    [
        "AchievementDialog", "AchievementLevelDialog", "BubbleDialog", "BuyCoinsDialog", "BuyPlayBoostersDialog",
        "ChallengeUnlockDialog", "ChapterBookDialog", "ChooseLeagueDialog", "ChooseSyncDialog", "DailyBounsDialog",
        "DailyChallengeDialog", "DailyChallengeGoalDialog", "ElementCollectDialog", "FbConnectGuideDialog", "FreeCoinsDialog",
        "FreeCoinsSuccessDialog", "GameFailDialog", "GameLoseDialog", "GameOverAdDialog", "GetNewLeagueDialog", "GuideDialog",
        "IAPGuideDialogNew", "LeagueHelpDialog", "LevelBackLifeDialog", "LevelCompleteDialog", "LevelDialog",
        "LevelGameOverDialog", "LevelGoalsDialog", "LoadingAdDialog", "LoadingDialog", "LoginFBGuideDialog", "LogoutConfirmDialog",
        "LoseDialog", "MainGameWinDialog", "NewRecordDialog", "OpenRewardsChestDialog", "OpenUnEnableStarChestDialog",
        "PauseDialog", "QuestsDialog", "QuitTeamConfirmDialog", "RankDialog", "RankRewardDialog", "RankingUpDialog",
        "RateUsDialog", "RateUsSubmitDialog", "ReceivedHelpDialog", "RegenLevelDialog", "RenameDialog", "SelectProgressDialog",
        "SettingDialog", "TeamDialog", "TeamInfoDialog", "TeamInfoEditorDialog", "TeamIntroduceDialog", "WinDialog",
    ];

    /// <summary>
    /// The names are sorted by character code, so the list must be kept in that order too:
    /// RankRewardDialog comes before RankingUpDialog because a capital R sorts before a small i.
    /// </summary>
    [Fact]
    public void EveryDialogOfTheGameIsThere() => Assert.Equal(AllDialogs, ScreensCommand.DialogNames().Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void ADialogOpensFromItsTemplateAndCanBeLeft(string name)
    {
        // Exactly one shot must carry the dialog's name, so a missing or doubled one fails here.
        // The shot returns a running driver, which this test then owns and disposes.
        using var game = Assert.Single(ScreensCommand.FindShots(), shot => shot.Name == name).CreateDelegate<Func<GameDriver>>()();
        // Other dialogs may be open as well, so the match is on the exact type name, and just one
        // of that type may be on stage.
        var dialog = Assert.Single(Stage.FindAll<Dialog>(), open => open.GetType().Name == name);
        Assert.True(Templates.Exists(DialogUtil.TemplateFolder + name));
        Assert.False(dialog.IsClosing);

        Leave(game, name).WaitUntil(() => !dialog.IsAlive, what: $"{name} to go");
    }

    /// <summary>
    /// Only starts the leaving; the caller waits for the end. A new dialog falls through to the
    /// back key, so it needs a case here if that does not close it. The loading dialog ignores the
    /// key and goes when the pretend store answers that nothing was bought. The guide needs four
    /// taps with 2.5 s after each, 10 s in all, for its pages to pass.
    /// </summary>
    private static GameDriver Leave(GameDriver game, string name) => name switch
    {
        // These go by themselves.
        "ElementCollectDialog" or "LevelGoalsDialog" or "LoadingAdDialog" or "RegenLevelDialog" => game,
        "LoadingDialog" => game.Do(() => PretendStore.Answer("coin_720", isBought: false)),
        "DailyBounsDialog" => game.CrackEgg().Tap("Claim"),
        "GameFailDialog" => game.Tap("Try Again"),
        "GuideDialog" => Enumerable.Range(0, StoryPages).Aggregate(game, (reader, _) => reader.Tap("TapScreen").Wait(2.5f)),
        "LevelCompleteDialog" => game.Tap("Next"),
        "OpenRewardsChestDialog" => game.OpenChest(),
        "SelectProgressDialog" => game.Tap("Select"),

        // These are pictured without a scene, and it is the scene that listens for the back key.
        "BuyPlayBoostersDialog" or "FreeCoinsDialog" or "FreeCoinsSuccessDialog" or "IAPGuideDialogNew" or "LevelDialog" =>
            game.Tap("Close"),
        _ => game.Back(),
    };
}
