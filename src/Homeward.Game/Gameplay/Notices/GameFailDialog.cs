/*
 * Tells the player that the level failed and offers two ways out, home or another try. Both
 * buttons hand their navigation to Close as a callback.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Notices;

/// <summary>A level-failed panel that shows the life which the attempt cost.</summary>
public sealed class GameFailDialog : Dialog<GameFailDialogContext>
{
    private Label levelTxt = null!;
    private Node lifeReduce = null!;

    public static void ShowDialog(Node? goalGroup) =>
        DialogUtil.ShowDialogWithContext(nameof(GameFailDialog), new GameFailDialogContext { goalGroup = goalGroup });

    public override void Show()
    {
        base.Show();
        levelTxt.Text = $"Level {AccountRecord.Instance.LevelOrder}";
        // The "-1" heart is hidden while IsHintUnlimited is set, since the attempt then cost
        // nothing.
        lifeReduce.SetActive(!AccountRecord.Instance.IsHintUnlimited);
    }

    /// <summary>
    /// Swallows the back key, so the player has to choose one of the buttons.
    /// </summary>
    public override bool HandleBackEvent() => true;

    /// <summary>Does nothing: this panel lists no goals.</summary>
    public void SetGoals(Node? group) { }

    public void OnCloseEvent() => Close(() => SceneNavigator.GoHome(TransitionType.Flash));

    public void OnRetryClickEvent() => Close(() => SceneNavigator.GoBlockGame(TransitionType.Flash));

    /// <summary>
    /// BindTitle makes levelTxt the frame's title, so the "Level" given here is replaced in Show,
    /// for example by "Level 12".
    /// </summary>
    [Template(DialogUtil.TemplateFolder + nameof(GameFailDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Level", 900) { OnClose = OnCloseEvent },
        Mascot.BuildSad().At(0, 130).Scaled(1.45f),
        Kit.Icon("heart", 170).Named("LifeCost").At(250, 190).Rotated(-10).Bind(out lifeReduce).With(
            Kit.Text("-1", TextStyle.Title, 64).Sized(110, 90).At(0, 8)),
        Kit.Label("Level failed", 62).At(0, -110),
        Kit.Button("Try Again", onClick: OnRetryClickEvent, width: 540, icon: "icon-retry").At(0, -270)).BindTitle(out levelTxt);
}
