/*
 * Displays one quest in the state it is given and passes the press on its chest to the owner.
 * SetContent must come first, since it stores the quest that OnOpenAction later receives. Opening
 * the chest swaps the open layer for the countdown cover, whose text the owner keeps current
 * through UpdateCountDownText. The cell itself neither grants the reward nor marks the quest as
 * claimed.
 */
using Homeward.Game.Gameplay.Tutorials;
using Homeward.Game.Rewards.Chests;

namespace Homeward.Game.Rewards.Quests;

/// <summary>One quest's row: locked, under way, offering its chest, or done for the day.</summary>
public sealed partial class QuestCell : Component
{
    private const float ChestRestY = 20;
    private const float CountDownDelay = 0.25f;

    private QuestSummary summary = null!;
    private Node openLayer = null!;
    private AnimatedButton openButton = null!;
    private Node lockedMask = null!;
    private Node countDownLayer = null!;
    private Label tagText = null!;
    private Label countDownText = null!;
    private Node openChestTransform = null!;
    private Sequence? sequence;
    private CollectQuest target = null!;

    public Action<CollectQuest>? OnOpenAction { get; set; }

    public void SetContent(CollectQuest target, QuestTargetState state, int progressCount)
    {
        this.target = target;
        summary.SetContent(target, progressCount);
        tagText.Text = target.HardType.ToString();
        // At most one layer is active: Locked, Completed and Rewarded each have their own, and a
        // quest under way shows the bare row.
        lockedMask.SetActive(state == QuestTargetState.Locked);
        openLayer.SetActive(state == QuestTargetState.Completed);
        countDownLayer.SetActive(state == QuestTargetState.Rewarded);
        if (state == QuestTargetState.Completed)
            StartAnimation();
        else if (state == QuestTargetState.Rewarded)
            countDownText.Text = "Coming Soon";
    }

    /// <summary>
    /// The jump loops forever, so a second call must keep the running sequence instead of starting
    /// another on the same chest.
    /// </summary>
    public void StartAnimation() => sequence ??= new Sequence().AppendJump(openChestTransform, ChestRestY).WithLoops(Tween.Forever);

    public void StopAnimation()
    {
        sequence?.Kill();
        // Clearing the field lets StartAnimation build a new sequence later.
        sequence = null;
    }

    public void UpdateCountDownText(string timeString) => countDownText.Text = $"Available in {timeString}";

    public void OnOpenButtonClicked()
    {
        OnOpenAction?.Invoke(target);
        // The open layer stays visible for another 0.25 seconds, and a press in that time must not
        // open the chest again.
        openButton.interactable = false;
        StopAnimation();
        Timer.Schedule(CountDownDelay, () =>
        {
            countDownLayer.SetActive(true);
            openLayer.SetActive(false);
        }, this);
    }

    /// <summary>
    /// The tutorial is given the same handler as the button, so a guided press opens the chest
    /// exactly as an ordinary one does.
    /// </summary>
    public void ShowGuideHand()
    {
        var tutorial = TutorialPanel.GetTutorPanel();
        tutorial.SetClickHand(openButton.Node.Position);
        tutorial.SetClickCallBack(openButton, OnOpenButtonClicked, needDestroy: true);
        tutorial.SetMaskShape(openButton.Node.GetInChildren<Image>()!);
    }
}
