namespace Homeward.Game.WordGame.ExtraWords;

/// <summary>The words found beyond the levels' answers, claimed in growing batches. <see cref="Init"/> comes first.</summary>
public static class ExtraWordsManager
{
    public const string FileName = "extwordpgr.dat";

    private const int FirstClaimWords = 10;
    private const int MoreWordsPerClaim = 5;
    private const int FirstBonus = 25;
    private const int MoreBonusPerClaim = 10;

    private static ExtraWordsProgressInfo extraWordProgressInfo =>
        Scope.Find<ExtraWordsProgressInfo>() ?? throw new InvalidOperationException("The bonus words have not been loaded.");

    private static List<ExtraWordRecord> Records => extraWordProgressInfo.extraWordRecords;

    public static void Init() => Scope.Set(CacheUtil.Load<ExtraWordsProgressInfo>(FileName) ?? new ExtraWordsProgressInfo());

    public static void AddExtraWord(string word, int level)
    {
        if (Records.Exists(record => record.level == level && record.word == word))
            return;
        Records.Add(new ExtraWordRecord(level, word));
        SaveExtraWords();
    }

    /// <summary>Whether the word was found in any level, in any case.</summary>
    public static bool IsAlreadyFound(string word) => Records.Exists(record => StringUtil.IsEqualToIgnoreCase(record.word, word));

    /// <summary>The words found in a level, claimed or not.</summary>
    public static List<string> GetUnleashedExtraWords(int level) =>
        [.. Records.Where(record => record.level == level).Select(record => record.word)];

    public static int GetAllUnRewardedExtraWordsCount() => Records.Count(record => !record.rewarded);

    /// <summary>The number of words that the next claim takes.</summary>
    public static int GetCanRewardCount() => FirstClaimWords + MoreWordsPerClaim * extraWordProgressInfo.rewardedCount;

    /// <summary>The bonus of the next claim, which the caller pays.</summary>
    public static int GetExtraWordBonus() => FirstBonus + MoreBonusPerClaim * extraWordProgressInfo.rewardedCount;

    /// <summary>Spends the oldest unclaimed words on a claim; false when there are too few.</summary>
    public static bool ReceiveExtraWords(int count)
    {
        var unclaimed = Records.FindAll(record => !record.rewarded);
        if (unclaimed.Count < count)
            return false;

        foreach (var record in unclaimed.Take(count))
            record.rewarded = true;
        extraWordProgressInfo.rewardedCount++;
        SaveExtraWords();
        return true;
    }

    public static void SaveExtraWords() => CacheUtil.Save(extraWordProgressInfo, FileName);

    /// <summary>Deletes the file only: the next save writes the loaded words again.</summary>
    public static void ClearExtraWord() => CacheUtil.Clear(FileName);
}
