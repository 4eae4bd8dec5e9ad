using Homeward.Game.Rewards.Chests;
using Homeward.Game.Rewards.Quests;

namespace Homeward.Game.Rewards;

/// <summary>The one way to the reward tables of the chapter, level and quest chests.</summary>
public sealed class RewardCenter : Singleton<RewardCenter>
{
    private readonly ChapterReward chapterReward = new();
    private readonly LevelReward levelReward = new();
    private readonly QuestReward questReward = new();

    public static RewardItem[]? GetQuestRewards(int questIndex, CollectQuest target) =>
        Instance.questReward.GetQuestRewardItems(questIndex, target);

    /// <summary>Unlocking a picture pays nothing beyond its chapter chest.</summary>
    public static RewardItem[]? GetPictureUnlockRewards(int episode) => null;

    public RewardItem[]? GetChapterReward(int chapter) => chapterReward.GetChapterReward(chapter)?.ToArray();

    public RewardItem?[] GetLevelReward(int level) => levelReward.GetLevelRewardItems(level);
}
