/*
 * Shows the score of a finished Challenge game beside the stored best, then leads home or into a
 * new game. ShowDialog reports the failed level and hands the score over in the context, which
 * Show draws as large digits and as text. The back event goes home like the buttons do.
 */
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The game-over dialog of Challenge mode.</summary>
public sealed partial class LoseDialog : Dialog<LoseDialogContext>
{
    private Label bestScoreText = null!;
    private Node scoreParent = null!;
    private Label currentScore = null!;

    public static void ShowDialog(int score)
    {
        AnalyticHelper.ReportLevelEvent("level_fail");
        DialogUtil.ShowDialogWithContext(nameof(LoseDialog), new LoseDialogContext { score = score });
    }

    public override void Show()
    {
        base.Show();
        ResultParts.DrawDigits(scoreParent, dialogContext.score, ResultParts.WoodDigitPath, SpritesVars.Instance.ScoreNum);
        currentScore.Text = $"{dialogContext.score}";
        MainGameController.Current.SaveHigherScore();
    }

    /// <summary>Merely closing would leave the player before a dead board.</summary>
    public override bool HandleBackEvent()
    {
        GoHome();
        return true;
    }

    /// <summary>Restarts in place instead of reloading the scene.</summary>
    public void Retry() => Close(MainGameController.Current.ResetGame);

    /// <summary>
    /// Fills the best label from storage, not from the context, which carries only the score just
    /// made.
    /// </summary>
    protected override void OnEnabled()
    {
        OverlayAudio.SetMuted(true);
        SoundHelper.PlaySoundEffect(SoundConstants.Lose_Game);
        bestScoreText.Text = $"BEST {WoodBuilder.StoredBest}";
    }

    /// <summary>
    /// Changes the scene without closing the dialog first, unlike RetryLevels.
    /// </summary>
    private static void GoHome()
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        SceneNavigator.GoHome(TransitionType.Flash);
        Preferences.SetInt(MainGameController.BackLifeTimeKey, 0);
    }

    /// <summary>
    /// The scene change is passed to Close as its callback, so closing is asked for before the new
    /// game is loaded.
    /// </summary>
    private void RetryLevels()
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        Close(() => SceneNavigator.GoBlockGame(TransitionType.Flash));
    }
}
