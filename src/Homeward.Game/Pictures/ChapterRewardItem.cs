namespace Homeward.Game.Pictures;

/// <summary>One row of the chapter reward table. Its id is the number of the chapter that was unlocked.</summary>
public sealed class ChapterRewardItem
{
    public int id;
    public List<RewardItem> rewardItems = [];
}
