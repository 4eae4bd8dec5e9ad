/*
 * Announces the goals of a level and then lets the level go on. ShowDialog packs the level, the
 * hard flag and the callback into the context; Show picks the board art, adds one card per goal
 * and starts the timer. The timer calls OnCloseClick, which starts the slide-out and invokes
 * onClose, while isLeaving makes sure that the exit happens once.
 */
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Notices;

/// <summary>Shows the level's goals on a signboard for two seconds, then slides off to the right.</summary>
public sealed class ElementCollectDialog : Dialog<ElementCollectDialogContext>
{
    private const float ShownSeconds = 2;
    private const float GrowFrom = 0.75f;
    private const float GrowSeconds = 0.35f;
    private const float LeaveSeconds = 0.45f;
    private const float LeastLeaveDistance = 1080;

    /// <summary>
    /// Show indexes this by isHard, so the plain board must stay at 0 and the hard one at 1.
    /// </summary>
    private readonly Sprite[] imgSprite = [Sprite.Load("Art/Notices/goal-board"), Sprite.Load("Art/Notices/goal-board-hard")];
    private Image contentImg = null!;
    private Node elementGroup = null!;
    private Label levelCollectTipText = null!;
    private bool isLeaving;

    public static void ShowDialog(LevelInfo levelInfo, Action? onClose) =>
        DialogUtil.ShowDialogWithContext(nameof(ElementCollectDialog), new ElementCollectDialogContext
        {
            levelInfo = levelInfo,
            levelCollectTip = levelInfo.LevelCollectTip,
            isHard = levelInfo.IsContainsTarget(BlockType.ColorChange),
            onClose = onClose,
        });

    public override void Show()
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Target_Appear);
        base.Show();
        contentImg.Sprite = imgSprite[dialogContext.isHard ? 1 : 0];
        InitPanel();
        Timer.Schedule(ShownSeconds, OnCloseClick, this);
        Reg.EventDispatcher.AddEventListener(AppEventType.TRANSITION_IN, TransitionIn);
    }

    /// <summary>
    /// Calling this directly slides the board away without invoking onClose, and the timer's
    /// OnCloseClick then returns early. Go through OnCloseClick when the level has to continue.
    /// </summary>
    public override void Close()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        // The base close is the animation's completion callback, so the dialog stays open until
        // the slide has ended.
        PlayCloseAnim(base.Close);
    }

    /// <summary>Closing early would drop the callback that the level is waiting for.</summary>
    public override bool HandleBackEvent() => true;

    public void InitPanel()
    {
        var elementPre = dialogContext.isHard ? GoalEntries.BossCratePath : GoalEntries.CratePath;
        levelCollectTipText.Text = $"LEVEL {AccountRecord.Instance.LevelOrder}";
        foreach (var goal in dialogContext.levelInfo.LevelGoals)
            GoalEntries.AddCard(elementPre, elementGroup, IconOf(goal), goal.total);
    }

    public void TransitionIn(AppEvent evt) => contentImg.Node.Scaled(GrowFrom).TweenScale(1, GrowSeconds);

    public void OnCloseClick()
    {
        // Close has its own guard, but without this one a second call would still repeat the sound
        // and the callback.
        if (isLeaving)
            return;

        Close();
        SoundHelper.PlaySoundEffect(SoundConstants.Target_Lose);
        // Runs as the slide starts, not after its 0.45 seconds.
        dialogContext.onClose?.Invoke();
    }

    public new void PlayCloseAnim(Action? onComplete)
    {
        background!.Node.SetActive(true);
        // The distance is at least 1080: a width of 720 still moves the panel by 1080, while 1440
        // moves it by 1440. The background fades over the same time.
        new Sequence().WithTarget(Node)
            .Append(panel.TweenLocalMoveX(Math.Max(LeastLeaveDistance, Screen.Width), LeaveSeconds).WithEase(Ease.InBack))
            .Join(background.TweenFade(0, LeaveSeconds).WithEase(Ease.InBack))
            .OnComplete(onComplete);
    }

    /// <summary>
    /// Pairs with the listener added in Show; otherwise the dispatcher would keep calling a
    /// destroyed dialog.
    /// </summary>
    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.TRANSITION_IN, TransitionIn);

    /// <summary>
    /// Colour goals all share one block type, so their icon is looked up by colour instead.
    /// </summary>
    private static Sprite? IconOf(Goal goal) =>
        goal.type == BlockType.ColorChange ? SpriteAssetData.Instance.GetColorSprite(goal.blockColor.ToString()) : GoalSprites.Of(goal);

    [Template(DialogUtil.TemplateFolder + nameof(ElementCollectDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Image("Art/Notices/goal-board").At(0, 60).Bind(out contentImg).With(
            Kit.Heading("", 76).Sized(440, 104).At(0, 196).Bind(out levelCollectTipText),
            Kit.Row(18).At(0, -62).Bind(out elementGroup)));
}
