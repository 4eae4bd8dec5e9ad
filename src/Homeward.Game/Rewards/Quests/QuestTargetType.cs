namespace Homeward.Game.Rewards.Quests;

/// <summary>What a quest counts. The first six are the word game's levels of praise.</summary>
public enum QuestTargetType
{
    Good = 0,
    Nice = 1,
    Great = 2,
    Perfect = 3,
    Excellent = 4,
    Amazing = 5,
    CompletedLevels = 6,
    BonusWords = 7,
    CompletedWords = 8,
}
