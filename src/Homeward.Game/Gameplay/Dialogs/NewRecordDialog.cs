/*
 * Celebrates a Challenge score that beat the stored best. Show starts the entrance, deletes the
 * level data, stores the new best and only then draws it. Both buttons close the dialog and change
 * the scene from the close callback.
 */
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>Takes the place of the Challenge game-over dialog when the score beats the stored best.</summary>
public sealed partial class NewRecordDialog : Dialog<NewRecordDialogtext>
{
    private const float GrowSeconds = 0.2f;
    private const float TitleDelay = 0.3f;
    private const float StarDelay = 0.5f;

    private Node titleImage = null!;
    private Node star = null!;
    private Node scoreText = null!;

    public static void ShowDialog(Action? gameEnd) =>
        DialogUtil.ShowDialogWithContext(nameof(NewRecordDialog), new NewRecordDialogtext { gameEnd = gameEnd });

    public override void Show()
    {
        base.Show();
        // The banner grows from 0.3 to 0.5 seconds, and the trophy starts just as it ends.
        titleImage.Scaled(0).TweenScale(1, GrowSeconds).WithEase(Ease.OutBack).WithDelay(TitleDelay);
        star.Scaled(0).TweenScale(1, GrowSeconds).WithDelay(StarDelay);
        MainGameController.Current.DeleteLevelData();
        // Must come before the digits are drawn, because they are read back from StoredBest and
        // would otherwise show the old record.
        MainGameController.Current.woodBuilder.SaveHigherScore();
        ResultParts.DrawDigits(scoreText, WoodBuilder.StoredBest, ResultParts.GoldDigitPath, SpritesVars.Instance.ScoreSprite);
    }

    /// <summary>Merely closing would leave the player before a dead board.</summary>
    public override bool HandleBackEvent()
    {
        GoHome();
        return true;
    }

    private void Replay()
    {
        // Set before the scene change, so the next game starts in Challenge mode.
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        Close(() => SceneNavigator.GoBlockNormalGame(TransitionType.Flash));
    }

    private void GoHome()
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        Close(() => SceneNavigator.GoHome(TransitionType.Flash));
    }
}
