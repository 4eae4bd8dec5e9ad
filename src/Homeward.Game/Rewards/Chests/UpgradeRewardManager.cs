namespace Homeward.Game.Rewards.Chests;

/// <summary>The schedule of the level chest: at which level the next one opens, what it holds and how it looks.</summary>
public sealed class UpgradeRewardManager : Singleton<UpgradeRewardManager>
{
    public const string LoopIdxKey = "loopIdx";
    public const string RewardedLevelKey = "rewarded_lvl";
    public const int LookCount = 3;

    private const int EarlyStep = 5;
    private const int LastEarlyLevel = 30;
    private const int LoopFromLevel = 60;
    private static readonly int[] loopLevels = [5, 10, 20];

    private LevelEvent currentLevelEvent;

    public UpgradeRewardManager()
    {
        LoopIdx = KVStorage.GetInt(LoopIdxKey);
        RewardedLevel = KVStorage.GetInt(RewardedLevelKey);
        currentLevelEvent = GetLevelEvent();
    }

    /// <summary>Raised after an opening, with the level of the new next chest.</summary>
    public EngineGameEvent<int> NextRewardLevelChangedEvent { get; } = new();

    /// <summary>The look of the next chest. It counts the openings of this run.</summary>
    public int NextRewardType { get; private set; }

    /// <summary>The position in the loop of steps. A damaged save or cloud record may hold a negative one, which counts as 0.</summary>
    public int LoopIdx { get; private set => field = Math.Max(0, value); }

    /// <summary>The level of the last chest opened.</summary>
    public int RewardedLevel { get; private set; }

    public int NextRewardLevel => currentLevelEvent.rewardLevel;

    public bool IsLevelChestAvailable => AccountRecord.Instance.LevelOrder >= NextRewardLevel;

    /// <summary>Takes the next chest and returns what it holds, unpaid; null while it is still locked.</summary>
    public RewardItem?[]? OpenLevelChest()
    {
        if (!IsLevelChestAvailable)
            return null;

        var items = currentLevelEvent.rewardItems;
        RewardedLevel = NextRewardLevel;
        NextRewardType = (NextRewardType + 1) % LookCount;
        currentLevelEvent = GetLevelEvent();

        // Advanced only now, so a chest rebuilt from the stored values takes the following step. Cloud records share this meaning.
        if (RewardedLevel >= LoopFromLevel)
            LoopIdx++;
        Save();
        NextRewardLevelChangedEvent.Invoke(NextRewardLevel);
        return items;
    }

    public void SyncServerData(int loopIdx, int rewardLevel)
    {
        LoopIdx = loopIdx;
        RewardedLevel = rewardLevel;
        Save();
        ReplenishConfig();
    }

    public void Save()
    {
        KVStorage.SetInt(LoopIdxKey, LoopIdx);
        KVStorage.SetInt(RewardedLevelKey, RewardedLevel);
        KVStorage.Flush();
    }

    public LevelEvent GetLevelEvent()
    {
        var step = AccountRecord.Instance.LevelOrder <= LastEarlyLevel ? EarlyStep : loopLevels[LoopIdx % loopLevels.Length];
        return new LevelEvent
        {
            rewardLevel = RewardedLevel + step,
            rewardItems = RewardCenter.Instance.GetLevelReward(Math.Min(step, LevelReward.LongestStep)),
        };
    }

    public void SetCurrentLevelEvent(bool isInit) => ReplenishConfig();

    public void ReplenishConfig() => currentLevelEvent = GetLevelEvent();
}
