/*
 * Turns a quest's kind and count into its English description.
 */
namespace Homeward.Game.Rewards.Quests;

/// <summary>What a quest counts, and how that is put into words.</summary>
public sealed class QuestTarget
{
    public QuestTargetType TargetType { get; init; }

    /// <summary>
    /// The range arm relies on the enum's order and prints the member's name, so 5 of Great reads
    /// "Collect 5 Great". An undefined kind gives null.
    /// </summary>
    public string? GetDescription(int count) => TargetType switch
    {
        QuestTargetType.CompletedWords => Invariant($"Collect {count} Words"),
        QuestTargetType.BonusWords => Invariant($"Collect {count} ExtraWords"),
        QuestTargetType.CompletedLevels => Invariant($"Complete {count} Levels"),
        >= QuestTargetType.Good and <= QuestTargetType.Amazing => Invariant($"Collect {count} {TargetType}"),
        _ => null,
    };
}
