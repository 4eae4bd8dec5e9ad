/*
 * Shows what a level still asks for, one entry per goal, and animates each count as it changes.
 * InitLevelGoalData adds the entries in goal order after a delay, and UpdateLevelTargetText later
 * finds an entry by that same index, so the order of the children must not change. A count pops
 * while anything remains and gives way to the finish mark at zero.
 */
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Hud;

// The goal panel of Levels mode.
partial class MainGameUIController
{
    private const float GoalsDelay = 2;
    private const float GoalStepSeconds = 0.2f;
    private const float GoalPop = 2;
    private const float DiceTipScale = 10;
    private const float DiceTipFadeSeconds = 0.5f;

    /// <summary>The goal panel; child i is the entry of goal i.</summary>
    public Node levelTargetImage { get; private set; } = null!;

    /// <summary>Fills the panel once the truck has delivered the goals.</summary>
    public void InitLevelGoalData(LevelInfo levelInfo) => Timer.Schedule(GoalsDelay, () =>
    {
        foreach (var (index, goal) in levelInfo.LevelGoals.Index())
            UpdateLevelTargetImage(index, goal.type, goal.total, goal.blockColor);
    }, this);

    public void UpdateLevelTargetImage(int index, BlockType type, int count, BlockColor color)
    {
        // The trophy node holds the signpost in Levels mode; a colour-change goal swaps its
        // picture for the boss title.
        if (type == BlockType.ColorChange)
            trophyImage.Require<Image>().Sprite = SpritesVars.Instance.bossLevelTitleSprite;

        var entry = Templates.Instantiate(type == BlockType.Dice ? GoalEntries.DicePath : GoalEntries.PanelPath, levelTargetImage);
        entry.Require<Image>().ShowAtNativeSize(GoalSprites.Of(type, color));
        ArrangeGoals();
        // Equal remaining and total mean nothing is collected yet, so the entry gets its number
        // and a pop, but no particles or dice tip.
        UpdateLevelTargetText(index, count, count, BlockType.Normal, 0);
    }

    public void UpdateLevelTargetText(int index, int remaining, int total, BlockType type, int added)
    {
        // An update that comes before the delayed fill finds no entry and is dropped.
        if (index >= levelTargetImage.Children.Count)
            return;

        var entry = levelTargetImage.Children[index];
        var count = entry.Find(GoalEntries.CountName)!;
        count.Require<Label>().Text = $"{remaining}";
        if (type == BlockType.Dice && remaining != total)
            ShowDicePoints(entry.Find(GoalEntries.TipName)!, added);
        if (remaining != total)
            entry.GetInChildren<ParticleEffect>()?.Play();

        if (remaining > 0)
        {
            Pop(count);
            return;
        }

        count.Scaled(0).SetActive(false);
        var finish = entry.Find(GoalEntries.FinishName)!;
        finish.Scaled(0).SetActive(true);
        Pop(finish);
    }

    private static void Pop(Node node)
    {
        node.KillTweens();
        // Swells from the present scale to 2 and settles at 1, in 0.4 seconds; the finish mark
        // starts from 0.
        new Sequence().Append(node.TweenScale(GoalPop, GoalStepSeconds)).Append(node.TweenScale(1, GoalStepSeconds)).WithTarget(node);
    }

    private static void ShowDicePoints(Node tip, int points)
    {
        var label = tip.Require<Label>();
        label.Text = $"-{points}";
        tip.CompleteTweens();
        // The tip fades in and out over one second while growing to scale 10; the reset to 1
        // readies it for the next hit.
        new Sequence()
            .Append(label.TweenFade(1, DiceTipFadeSeconds))
            .Append(label.TweenFade(0, DiceTipFadeSeconds))
            .Insert(0, tip.TweenScale(DiceTipScale, 2 * DiceTipFadeSeconds))
            .OnComplete(() => tip.SetScale(1))
            .WithTarget(tip);
    }
}
