/*
 * Draws a quest from the values it is handed and keeps the target count between calls. SetContent
 * has to come before SetProgress, which measures against that count.
 */
namespace Homeward.Game.Rewards.Quests;

/// <summary>A quest's picture, description and progress bar, as its row and its banner both show them.</summary>
internal sealed class QuestSummary : Component
{
    private Image targetImage = null!;
    private Label targetText = null!;
    private FillBar bar = null!;
    private int targetCount;

    /// <summary>620 x 160.</summary>
    public static Node Build() => new QuestSummary().Layout();

    public static string ProgressText(int count, int target) => Invariant($"{count}/{target}");

    public void SetContent(CollectQuest quest, int count)
    {
        // Without a picture of its own, a quest leaves the sprite that is already there.
        targetImage.Sprite = quest.GetTargetPicture() ?? targetImage.Sprite;
        targetText.Text = quest.Description ?? "";
        targetCount = quest.TargetCount;
        SetProgress(count);
    }

    public void SetProgress(float count)
    {
        bar.Label.Text = ProgressText((int)MathF.Round(count), targetCount);
        // Only the bar is capped: 12 of 10 reads 12/10 over a full bar. A target of 0 also counts
        // as full, which avoids the division.
        bar.Value = targetCount > 0 ? Math.Clamp(count / targetCount, 0, 1) : 1;
    }

    private Node Layout() => Kit.Group("Summary",
        Kit.Icon("star", 150).At(-235, 0).Bind(out targetImage),
        Kit.Label("", 42).Sized(440, 60).AlignLeft().At(90, 44).Bind(out targetText),
        Kit.ProgressBar(450).At(85, -34).Bind(out bar)).With(this);
}
