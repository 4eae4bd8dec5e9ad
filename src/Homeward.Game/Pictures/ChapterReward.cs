namespace Homeward.Game.Pictures;

/// <summary>What each chapter's chest holds.</summary>
public sealed class ChapterReward
{
    public const string TablePath = "Config/chapter_reward";
    private const int FallbackCoins = 50;
    private const int FallbackProps = 2;
    private const int RotateWeight = 15;
    private const int RefreshWeight = 20;

    private readonly OrderedDictionary<int, List<RewardItem>> chapterRewards = [];

    public ChapterReward() => LoadChapterReward();

    /// <summary>Picks by weight. A draw on the border between two items goes to the earlier one.</summary>
    public static RewardItem? GetProbabilityValue(IReadOnlyList<RewardItem> items)
    {
        var draw = Chance.Range(0, items.Sum(item => item.probability));
        var reached = 0;
        foreach (var item in items)
        {
            reached += item.probability;
            if (reached >= draw)
                return item;
        }

        return null;
    }

    public static List<RewardItem> LoadChapterRewardRandomProbability() =>
    [
        new() { rewardType = RewardType.Rotate, Count = FallbackProps, probability = RotateWeight },
        new() { rewardType = RewardType.Refresh, Count = FallbackProps, probability = RefreshWeight },
    ];

    /// <summary>A gap in the table has no chest; a chapter past its end gets coins and a random prop.</summary>
    public List<RewardItem>? GetChapterReward(int chapter)
    {
        if (chapterRewards.TryGetValue(chapter, out var items))
            return items;
        if (chapterRewards.Keys.Last() >= chapter)
            return null;
        return [new RewardItem { rewardType = RewardType.Coin, rewardCount = [FallbackCoins] }, GetChapterRandomReward()];
    }

    public RewardItem GetChapterRandomReward() => GetProbabilityValue(LoadChapterRewardRandomProbability())!;

    /// <summary>The rows of the table, from its text.</summary>
    public static List<ChapterRewardItem> ReadTable(string text) =>
        FileUtils.ParseToObject<List<ChapterRewardItem>>(JsonTree.Parse(text)["chapters"].ToString());

    private void LoadChapterReward()
    {
        foreach (var row in ReadTable(Content.ReadText(TablePath) ?? ""))
            chapterRewards.Add(row.id, row.rewardItems);
    }
}
