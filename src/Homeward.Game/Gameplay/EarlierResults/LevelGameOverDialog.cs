/*
 * Shows a lost level with its number and unmet goals, and reports the loss. ShowDialog packs the
 * attempt's figures into the context, and Show fills the bound nodes from it and from the account.
 * Home, close and retry each end in a scene change, while Retry resets the running game instead.
 */
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.EarlierResults;

/// <summary>A game-over screen with the level's number in carved digits and the goals still open.</summary>
public sealed partial class LevelGameOverDialog : Dialog<LevelGameOverDialogTect>
{
    /// <summary>
    /// Used by the template and set again in Show, so a change here reaches both.
    /// </summary>
    private const float PanelHeight = 1149;
    private const float MiddleHeight = 520;
    private const float RetryDelay = 0.1f;

    private Node target = null!;
    private Node levelNumParent = null!;
    private Node bossTitle = null!;
    private Node middleContainer = null!;
    private Node energyObj = null!;

    public static void ShowDialog(LevelInfo levelInfo, int backoutUsedCount, int refreshUsedCount, int rewardCoinCount, int reliveCount) =>
        DialogUtil.ShowDialogWithContext(nameof(LevelGameOverDialog), new LevelGameOverDialogTect
        {
            levelInfo = levelInfo,
            backoutUsedCount = backoutUsedCount,
            refreshUsedCount = refreshUsedCount,
            rewardCoinCount = rewardCoinCount,
            reliveCount = reliveCount,
        });

    public override void Show()
    {
        OverlayAudio.SetMuted(true);
        base.Show();
        GoalEntries.AddUnmet(target, dialogContext.levelInfo);
        ResultParts.DrawDigits(levelNumParent, AccountRecord.Instance.LevelOrder, ResultParts.WoodDigitPath, SpritesVars.Instance.Num);
        SoundHelper.PlaySoundEffect(SoundConstants.Lose_Heart);
        // Only the height is replaced; the width from the layout stays.
        panel.Size = panel.Size with { Y = PanelHeight };
        middleContainer.Size = middleContainer.Size with { Y = MiddleHeight };
        energyObj.SetActive(false);
        // The boss picture marks a level that has a colour-change goal.
        bossTitle.SetActive(dialogContext.levelInfo.IsContainsTarget(BlockType.ColorChange));
        // The context type derives from GameLoseDialogContext, which lets this dialog share the
        // reporting of GameLoseDialog.
        GameLoseDialog.ReportLoss(dialogContext);
    }

    public void GoHome() => SceneNavigator.GoHome(TransitionType.Flash);

    public void OnClose() => ClickAndClose(GoHome);

    /// <summary>
    /// Here the scene change runs from a timer, 0.1 seconds after the close is requested, and not
    /// from the close callback as in OnClose.
    /// </summary>
    public void RetryLevels()
    {
        ClickAndClose(null);
        Timer.Schedule(RetryDelay, () => SceneNavigator.GoBlockGame(TransitionType.Flash), this);
    }

    /// <summary>Restarts in place instead of reloading the scene.</summary>
    public void Retry() => ClickAndClose(MainGameController.Current.ResetGame);

    /// <summary>
    /// Pass null when nothing has to follow the close.
    /// </summary>
    private void ClickAndClose(Action? onClosed)
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        Close(onClosed);
    }
}
