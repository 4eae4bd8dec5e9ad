/*
 * Plays the opening of a level as one timed sequence that ends by closing the dialog. Show starts
 * the truck's bobbing and then Deliver, which drives the truck in, places the crates, drops them
 * on the road and carries them off. Close then runs the caller's onComplete, so whatever waits for
 * the goals to be seen belongs there.
 */
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>Opens a level: a truck delivers its goals and drives on. The player cannot close it.</summary>
public sealed partial class LevelGoalsDialog : Dialog<LevelGoalsDialogContext>
{
    private const float BobHeight = 5;
    private const float BobSeconds = 0.1f;
    private const float ExitDistance = 1300;
    private const float FadeSeconds = 1 / 3f;

    private Node truck = null!;
    private Node truckImg = null!;
    private Node goalGroup = null!;

    public static void ShowDialog(LevelInfo levelInfo, Action? onComplete) =>
        DialogUtil.ShowDialogWithContext(nameof(LevelGoalsDialog), new LevelGoalsDialogContext
        {
            levelInfo = levelInfo,
            isHard = levelInfo.IsContainsTarget(BlockType.ColorChange),
            onComplete = onComplete,
        });

    public override void Show()
    {
        base.Show();
        // Bobs the picture inside the truck group, so it does not disturb the drive, which moves
        // the group itself.
        truckImg.TweenAnchoredMoveY(truckImg.AnchoredPosition.Y + BobHeight, BobSeconds).WithLoops(Tween.Forever, LoopKind.Yoyo);
        Deliver();
        Reg.EventDispatcher.AddEventListener(AppEventType.TRANSITION_IN, TransitionIn);
    }

    public override void OpenSound()
    {
    }

    public override void CloseSound()
    {
    }

    /// <summary>
    /// Reports the back key as handled without closing anything.
    /// </summary>
    public override bool HandleBackEvent() => true;

    public override void Close()
    {
        // Keeps a second call from running onComplete again while the dialog closes.
        if (IsClosing)
            return;

        base.Close();
        // The bob loops forever and has to be stopped by hand.
        truckImg.KillTweens();
        dialogContext.onComplete?.Invoke();
    }

    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.TRANSITION_IN, TransitionIn);

    /// <summary>The truck sets off when the dialog is shown, without waiting for the transition.</summary>
    private void TransitionIn(AppEvent evt)
    {
    }

    private void Deliver()
    {
        // Read while the truck is still at its start: -1300 gives 1300, and the last leg goes on
        // to 2600. The goals join the truck before that leg, so they leave the screen with it.
        var end = -truck.AnchoredPosition.X;
        new Sequence()
            .AppendInterval(0.4f)
            .AppendCallback(() => SoundHelper.PlaySoundEffect(SoundConstants.GoalDialogIn))
            .Append(truck.TweenMoveX(0, 8 / 15f))
            .AppendCallback(PlaceGoals)
            .AppendInterval(0.6f)
            .AppendCallback(() => SoundHelper.PlaySoundEffect(SoundConstants.GoalDialogOut))
            .AppendCallback(DropCrates)
            .Append(truck.TweenAnchoredMoveX(end, 0.4f))
            .AppendInterval(11 / 15f)
            .AppendCallback(() => goalGroup.SetParent(truck))
            .Append(truck.TweenAnchoredMoveX(end + ExitDistance, 0.3f))
            .Append(background!.TweenFade(0, FadeSeconds))
            .Join(panel.TweenFade(0, FadeSeconds))
            .OnComplete(Close)
            .WithTarget(this);
    }

    private void PlaceGoals()
    {
        var goals = dialogContext.levelInfo.LevelGoals;
        // One crate template serves the whole level: a ColorChange target makes every crate a boss
        // crate.
        var template = dialogContext.isHard ? GoalEntries.BossCratePath : GoalEntries.CratePath;
        foreach (var (index, goal) in goals.Index())
            LoadCrate(GoalEntries.AddCard(template, goalGroup, goal, goal.total), index, goals.Count);
    }
}
