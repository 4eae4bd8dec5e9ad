using Homeward.Game.Rewards.Quests;

namespace Homeward.Game.Puzzle.LevelList;

/// <summary>What was achieved in one play of a level.</summary>
public sealed class LevelRecord
{
    public const int ResetCombo = -1;

    public int levelId { get; set; }

    public int combo { get; private set; }

    public int starCount { get; private set; }

    public Dictionary<QuestTargetType, int> finishActions { get; } = [];

    public void CollectStar(int count) => starCount += count;

    /// <summary>Adds to the combo, or ends it when given <see cref="ResetCombo"/>.</summary>
    public void ChangeCombo(int change) => combo = change == ResetCombo ? 0 : combo + change;

    public void QuestCollect(QuestTargetType type) => finishActions[type] = finishActions.GetValueOrDefault(type) + 1;
}
