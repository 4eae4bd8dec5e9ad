namespace Homeward.Game.Rewards.Quests;

/// <summary>What a quest counts. The first six are the word game's levels of praise.</summary>
public enum QuestTargetType
{
    Good,
    Nice,
    Great,
    Perfect,
    Excellent,
    Amazing,
    CompletedLevels,
    BonusWords,
    CompletedWords,
}
