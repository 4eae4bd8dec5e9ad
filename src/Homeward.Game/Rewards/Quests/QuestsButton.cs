/*
 * Shows the first unclaimed quest on a home button: the chest and its caption until something is
 * collected, then the quest's picture, count and bar. The first frame and both manager events lead
 * to UpdateContent, which sets the chest's state and then lets CheckQuestState fill in the
 * details.
 */
using Homeward.Game.Rewards.Chests;

namespace Homeward.Game.Rewards.Quests;

/// <summary>A home entry for the quests: shows the progress of the current one, and wobbles while a chest waits.</summary>
public sealed class QuestsButton : ChestButton
{
    private const float MinWidth = 30;
    private const float MaxWidth = 180;
    private const float BarHeight = 48;

    private Label buttonText = null!;
    private Node icon = null!;
    private Image currentQuestImg = null!;
    private Node progress = null!;
    private string sourceTxt = "";

    private static QuestManager Manager => QuestManager.Instance;

    public static Node Build(Action onClick) => new QuestsButton().Layout(onClick);

    public void UpdateContent()
    {
        if (Manager.Quests is not { } quests)
            return;

        var isAvailable = quests.Exists(quest => quest is { IsCompleted: true, IsRewarded: false });
        buttonText.Node.SetActive(!isAvailable);
        SetAvailable(isAvailable);
        AnimationLogic(isAvailable);
        // Comes last because it may change the caption's visibility, set above, to suit the
        // current quest.
        CheckQuestState();
    }

    public void CheckQuestState()
    {
        var quest = Manager.Quests?.Find(candidate => !candidate.IsRewarded);
        var isBegun = quest?.CollectedCount > 0;
        currentQuestImg.Sprite = quest?.GetTargetPicture() ?? currentQuestImg.Sprite;
        currentQuestImg.Node.SetActive(isBegun);
        progress.SetActive(isBegun);
        icon.SetActive(!isBegun);
        // The plain caption is put back before the early return, or the count of an earlier quest
        // would stay.
        buttonText.Text = sourceTxt;
        if (quest is null || !isBegun)
            return;

        buttonText.Text = QuestSummary.ProgressText(quest.CollectedCount, quest.TargetCount);
        buttonText.Node.SetActive(!quest.IsCompleted);
        // Half way, 5 of 10, gives a width of 105 between 30 and 180. The cap holds a count past
        // its target at 180.
        progress.Sized(float.Lerp(MinWidth, MaxWidth, Math.Min(1, (float)quest.CollectedCount / quest.TargetCount)), BarHeight);
    }

    protected override void OnFirstFrame()
    {
        // The caption has to be read before UpdateContent, which overwrites the label.
        sourceTxt = buttonText.Text;
        UpdateContent();
        Manager.QuestRewardClaimedEvent.AddListener(UpdateContent);
        Manager.TodayMissionChangedEvent.AddListener(UpdateContent);
    }

    /// <summary>
    /// Takes off the listeners added in the first frame, so the manager's events no longer reach a
    /// destroyed button.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Manager.QuestRewardClaimedEvent.RemoveListener(UpdateContent);
        Manager.TodayMissionChangedEvent.RemoveListener(UpdateContent);
    }

    private Node Layout(Action onClick)
    {
        var picture = Kit.Group("Picture",
            Kit.Icon(RewardArt.RedChest, 156).Bind(out icon),
            Kit.Icon("star", 128).At(0, 8).Hidden().Bind(out currentQuestImg));
        // Pivoted on its left edge, so the bar grows to the right as CheckQuestState widens it.
        var caption = Kit.Group("Caption",
            Kit.Image("progress-fill").Pivoted(Anchor.Left).At(-MaxWidth / 2, 3).Hidden().Bind(out progress),
            Kit.Heading("Quests", 34).Sized(162, 48).At(0, 2).Bind(out buttonText));
        var entry = Frame("Quests", picture, caption);
        chestBtn.onClick.AddListener(onClick);
        return entry;
    }
}
