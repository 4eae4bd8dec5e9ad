namespace Homeward.Game.Rewards.Quests;

/// <summary>A quest's difficulty.</summary>
public enum QuestHardType
{
    Easy,
    Medium,
    Hard,
}
