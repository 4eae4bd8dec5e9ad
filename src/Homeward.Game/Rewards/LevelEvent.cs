namespace Homeward.Game.Rewards;

/// <summary>A level chest: the level at which it opens, and what it holds.</summary>
public sealed class LevelEvent
{
    public int rewardLevel;
    public RewardItem?[] rewardItems = [];
}
