namespace Homeward.Game.Rewards.Quests;

/// <summary>How a quest's row is shown.</summary>
public enum QuestTargetState
{
    Rewarded,
    Completed,
    OnProgress,
    Locked,
}
