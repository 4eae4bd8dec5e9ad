using System.Text.Json.Serialization;

namespace Homeward.Game.Rewards.Quests;

/// <summary>One daily quest. Its progress is stored by its slot of the day, apart from the list of quests.</summary>
public sealed class CollectQuest
{
    /// <summary>For reading a quest back from its JSON.</summary>
    public CollectQuest()
    {
    }

    public CollectQuest(int id, QuestTargetType targetType, int targetCount, bool isNew, QuestHardType hardType, int levelClass)
        : this(id, new QuestTarget { TargetType = targetType }, targetCount, isNew, hardType) => Class = levelClass;

    public CollectQuest(int id, QuestTarget target, int targetCount, bool isNew, QuestHardType hardType)
    {
        Id = id;
        QuestTarget = target;
        TargetCount = targetCount;
        HardType = hardType;
        Description = target.GetDescription(targetCount);
        if (isNew)
            ClearProgress();
        else
            RestoreProgress();
    }

    public int Id { get; init; }

    public QuestTarget QuestTarget { get; init; } = new();

    public int TargetCount { get; init; }

    public string? Description { get; init; }

    public QuestHardType HardType { get; init; }

    /// <summary>The level band that selects the reward. It is not stored, so a quest that is read back has band 0.</summary>
    [JsonIgnore]
    public int Class { get; init; }

    public int CollectedCount { get; set; }

    public bool IsRewarded { get; set; }

    [JsonIgnore]
    public bool IsCompleted => CollectedCount >= TargetCount;

    private string CountKey => Invariant($"cq_{Id}_cnt");

    private string RewardedKey => Invariant($"cq_{Id}_rwd");

    public static string ConvertToJson(CollectQuest quest) => FileUtils.ParseToJson(quest);

    public void ClearProgress()
    {
        CollectedCount = 0;
        IsRewarded = false;
        KVStorage.SetInt(CountKey, 0);
        KVStorage.SetInt(RewardedKey, 0);
    }

    public void RestoreProgress()
    {
        CollectedCount = KVStorage.GetInt(CountKey);
        IsRewarded = KVStorage.GetInt(RewardedKey) == 1;
    }

    public void Collect(int count)
    {
        CollectedCount += count;
        Log.Info(Invariant($"Quest {Id} has collected {CollectedCount}."));
        Save();
    }

    public void Save()
    {
        KVStorage.SetInt(CountKey, CollectedCount);
        KVStorage.Flush();
    }

    public void ClaimedReward()
    {
        IsRewarded = true;
        KVStorage.SetInt(RewardedKey, 1);
        KVStorage.Flush();
    }

    public Sprite? GetTargetPicture() => Sprite.Find($"Sprites/Quest/{QuestTarget.TargetType}");
}
