namespace Homeward.Game.Rewards.SpecialEvents;

// What outlasts a run lives in the key-value store, under the name of the event's kind.
partial class SpecialEventBase
{
    private const string StartKey = "startTimeStamp";
    private const string StartNextKey = "startNextTimeStampKey";
    private const string ProgressKey = "progress";
    private const string RewardCountKey = "rewardCountKey";
    private const string ClaimKey = "claimRewardKey";
    private const string UnlockKey = "unlock";

    /// <summary>When the latest run began, in Unix seconds.</summary>
    public long startTimeStamp
    {
        get => KVStorage.GetLong(Key(StartKey));
        private set => KVStorage.Save(Key(StartKey), value);
    }

    /// <summary>When the latest cool-down began, in Unix seconds.</summary>
    public long startNextTimeStamp
    {
        get => KVStorage.GetLong(Key(StartNextKey));
        private set => KVStorage.Save(Key(StartNextKey), value);
    }

    public int progress
    {
        get => KVStorage.GetInt(Key(ProgressKey));
        private set => KVStorage.Save(Key(ProgressKey), value);
    }

    public int rewardCount
    {
        get => KVStorage.GetInt(Key(RewardCountKey));
        private set => KVStorage.Save(Key(RewardCountKey), value);
    }

    public bool isClaimReward
    {
        get => KVStorage.GetBool(Key(ClaimKey), false);
        private set => KVStorage.Save(Key(ClaimKey), value);
    }

    public bool isUnlock
    {
        get => KVStorage.GetBool(Key(UnlockKey), false);
        private set => KVStorage.Save(Key(UnlockKey), value);
    }

    private string Key(string name) => $"{info.type}_{name}";
}
