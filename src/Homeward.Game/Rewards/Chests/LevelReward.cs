namespace Homeward.Game.Rewards.Chests;

/// <summary>What a level chest holds, by the number of levels that it took to reach.</summary>
public sealed class LevelReward
{
    /// <summary>The key of the richest row.</summary>
    public const int LongestStep = 15;

    private const int NoBooster = -1;

    private Dictionary<int, int[]> levelClassConfig = [];

    public LevelReward() => LoadConfig();

    public void LoadConfig() => levelClassConfig = new() { [5] = [40, 50], [10] = [60, 120], [LongestStep] = [100, 150] };

    /// <summary>Coins, then a prop or null.</summary>
    public RewardItem?[] GetLevelRewardItems(int level) =>
    [
        new RewardItem { rewardType = RewardType.Coin, rewardCount = levelClassConfig.GetValueOrDefault(level, [0]) },
        GetRandomLevelReward(),
    ];

    public RewardItem? GetRandomLevelReward()
    {
        if (AccountRecord.Instance.GetRandomBooster() == NoBooster)
            return null;

        return (BoosterType)AccountRecord.Instance.GetRandomBooster() switch
        {
            BoosterType.Refresh => new RewardItem { rewardType = RewardType.Refresh, rewardCount = [1] },
            BoosterType.Rotate => new RewardItem { rewardType = RewardType.Rotate, rewardCount = [1] },
            _ => null,
        };
    }
}
