/*
 * Holds the table of quest rewards and the weighted draw that fills some of its places. The draws
 * happen while an instance is being built, so later lookups hand out the same items, and with them
 * the amounts those items have kept.
 */
namespace Homeward.Game.Rewards.Quests;

/// <summary>What a quest's chest holds, by difficulty and level band. Props and amounts are drawn once a run.</summary>
public sealed class QuestReward
{
    /// <summary>
    /// The three weight arrays are read at the same index and add up to 100 there, such as 60, 30
    /// and 10 at index 0.
    /// </summary>
    private static readonly int[] hintPro = [60, 50, 40, 34];
    private static readonly int[] hammerPro = [30, 30, 30, 33];
    private static readonly int[] rainbowballPro = [10, 20, 30, 33];

    /// <summary>
    /// Indexed by the quest's place in the day, then by its Class, then by item.
    /// </summary>
    private readonly RewardItem[][][] questRewardConfig =
    [
        [
            [Coins(20, 30)],
            [Coins(30, 40)],
            [Coins(40, 50)],
            [Coins(60, 80)],
            [Coins(80, 100)],
            [Coins(120, 140)],
        ],
        [
            [Coins(20, 30), Prop(RewardType.Refresh)],
            [Coins(30, 40), Prop(RewardType.Refresh)],
            [Coins(40, 50), Prop(RewardType.Rotate)],
            [Coins(60, 80), GetQuestRandomReward(1)],
            [Coins(80, 100), GetQuestRandomReward(2)],
            [Coins(120, 140), GetQuestRandomReward(3)],
        ],
        [
            [Coins(30, 40), Prop(RewardType.Rotate)],
            [Coins(40, 50), Prop(RewardType.Rotate)],
            [Coins(50, 60), GetQuestRandomReward(0)],
            [Coins(80, 100), GetQuestRandomReward(1)],
            [Coins(120, 140), GetQuestRandomReward(2)],
            [Coins(160, 200), GetQuestRandomReward(3)],
        ],
    ];

    public static RewardItem GetQuestRandomReward(int idx) => GetProbabilityValue(LoadQuestRewardRandomProbability(idx))!;

    /// <summary>
    /// Two entries pay Rotate, so their weights add up: index 0 gives Refresh 60 and Rotate 40,
    /// index 3 gives 34 and 66.
    /// </summary>
    public static List<RewardItem> LoadQuestRewardRandomProbability(int idx) =>
        [Prop(RewardType.Refresh, hintPro[idx]), Prop(RewardType.Rotate, hammerPro[idx]), Prop(RewardType.Rotate, rainbowballPro[idx])];

    public static RewardItem? GetProbabilityValue(IReadOnlyList<RewardItem> list) => ChapterReward.GetProbabilityValue(list);

    /// <summary>
    /// Null when the quest index is outside 0 to 2 or the Class outside 0 to 5.
    /// </summary>
    public RewardItem[]? GetQuestRewardItems(int questIndex, CollectQuest target) =>
        questRewardConfig.ElementAtOrDefault(questIndex)?.ElementAtOrDefault(target.Class);

    private static RewardItem Coins(int lowest, int bound) => new() { rewardType = RewardType.Coin, rewardCount = [lowest, bound] };

    private static RewardItem Prop(RewardType type, int weight = 0) => new() { rewardType = type, rewardCount = [1], probability = weight };
}
