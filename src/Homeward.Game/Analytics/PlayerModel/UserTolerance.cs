/*
 * Keeps an item for recent levels and works out errors per letter from them for the difficulty
 * rules. OnInit loads and sorts the record, and must run before stored levels can count.
 * UpdateUserTolerance then starts an item when the level changes and copies the counts of
 * UserBehaviour into it, and SaveUserToleranceRecord does the same and stores the result. Averages
 * take their windows from the end of Items, so the list has to stay in order with the newest level
 * last.
 */
using Homeward.Game.WordGame.Levels;

namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>The records of the most recent levels, and the error rates that follow from them.</summary>
public sealed class UserTolerance
{
    public const string progressFileName = "utolrssss.dat";
    public const string CURRENT_LEVEL_DIFFICULTY_BASE = "crlvdfcb";
    public const int ChapterLength = 5;

    private const string PlayedRecordKey = "key_played_record";
    private const int MaxItems = 25;
    private const int HistoryLength = 20;
    private const int FirstChapterAverageLevel = 7;
    private const int LeastChapterItems = 3;
    private const int FirstPropRatioLevel = 40;
    private const int StarLevels = 10;
    private const float DefaultDifficultyBase = 12;

    /// <summary>
    /// Keeps its last value when no rate can be worked out, and is 0 before the first one.
    /// </summary>
    private float historyAvgErrorCnt;

    public UserToleranceRecord userToleranceRecord { get; private set; } = new();

    /// <summary>The item of the level being played.</summary>
    public UserToleranceItem curLevelToleranceItem { get; private set; } = new();

    private static int MaxPassedLevel => AccountRecord.GetMaxPassedLevel(NewGameMode.Base);

    /// <summary>
    /// Creates the list when a loaded record has none, so callers never meet null.
    /// </summary>
    private List<UserToleranceItem> Items => userToleranceRecord.Items ??= [];

    /// <summary>
    /// True for 5, 10, 15 and so on; levels 1 to 4 don't start one.
    /// </summary>
    public static bool IsNewChapter(int level) => level >= ChapterLength && level % ChapterLength == 0;

    /// <summary>
    /// With LastLevel 13 this accepts levels 10 to 13. Levels up to 5 are always refused.
    /// </summary>
    public static bool IsInCurrentChapter(int level, int LastLevel) =>
        level > ChapterLength && level >= LastLevel - LastLevel % ChapterLength && level <= LastLevel;

    public static int SortRecordItemByLevel(UserToleranceItem a, UserToleranceItem b) => a.Level.CompareTo(b.Level);

    public static int SortRecordItemByErrorCnt(UserToleranceItem a, UserToleranceItem b) => a.ErrorCount.CompareTo(b.ErrorCount);

    public void OnInit()
    {
        userToleranceRecord = LoadRecord();
        Items.Sort(SortRecordItemByLevel);
        // The item found is the very object in the list, so later updates reach the record.
        // Without a match the new item has level 0.
        curLevelToleranceItem = Items.FindLast(item => item.Level == MaxPassedLevel) ?? new UserToleranceItem();
        CalHistoryAvgErrorCount();
    }

    public void UpdateUserTolerance(int level, LevelProgressInfo? info, bool isFinish, int star)
    {
        var isCurrent = level == curLevelToleranceItem.Level;
        if (!isCurrent)
        {
            // A new item needs the level's letters and difficulty, so without them nothing
            // changes.
            if (info is null)
                return;
            BeginItem(level, info);
        }

        CopyCounters(curLevelToleranceItem, isFinish ? star : 0);
        // The difficulty is filled in only when a level that was already current finishes. A call
        // that has just begun the item stops here, even with isFinish set.
        if (!isCurrent || !isFinish)
            return;

        curLevelToleranceItem.CurDifficultyBase = GetCurrentLevelDifficultyBase(0);
        if (IsNewChapter(level))
            CalHistoryAvgErrorCount();
    }

    public void SaveUserToleranceRecord(int level, LevelProgressInfo? info, bool IsFinish, int stars)
    {
        UpdateUserTolerance(level, info, IsFinish, stars);
        // Stays ahead of and outside the try, so a JSON failure leaves this save done.
        CacheUtil.Save(userToleranceRecord, progressFileName);
        try
        {
            SaveUserLogRecord();
        }
        catch (ArgumentException)
        {
            // A number that JSON cannot hold, such as a stored difficulty that is not a number. The record stays in memory.
        }
    }

    public void SaveUserLogRecord()
    {
        CPlayerPrefs.SetString(PlayedRecordKey, FileUtils.ParseToJson(userToleranceRecord));
        CPlayerPrefs.Save();
    }

    public void FilterRecordBelowMaxCount()
    {
        // Tests the Count field, not the list, so callers that add items must update Count first.
        if (userToleranceRecord.Count <= MaxItems)
            return;

        // Drops items from the front: with 26, the oldest goes and 25 remain.
        userToleranceRecord.Items = [.. Items.TakeLast(MaxItems)];
        userToleranceRecord.Count = Items.Count;
    }

    /// <summary>Works out the errors per letter over the levels before the current chapter, or over all while there are none.</summary>
    public void CalHistoryAvgErrorCount()
    {
        // With 28 levels passed, (28 - 1) % 5 + 1 puts 3 items in the current chapter. Of 25
        // items, 22 come before it and the last 20 of those form the window. Up to level 5 all
        // items belong to the chapter, so the window is the whole list.
        var beforeChapter = Items.Count - GetChapterLevelCnt();
        var window = MaxPassedLevel >= ChapterLength && beforeChapter >= 1 ? Items.Take(beforeChapter).TakeLast(HistoryLength) : Items;
        historyAvgErrorCnt = ErrorRate(window, leastItems: 1) ?? historyAvgErrorCnt;
    }

    public float GetHistoryAvgErrorCount()
    {
        CalHistoryAvgErrorCount();
        return historyAvgErrorCnt;
    }

    /// <summary>
    /// Needs 7 passed levels and at least 3 valid items among the last 5; otherwise the history
    /// average stands in.
    /// </summary>
    public float GetLastChapterAvgErrorCount() =>
        MaxPassedLevel >= FirstChapterAverageLevel && ErrorRate(Items.TakeLast(ChapterLength), LeastChapterItems) is { } rate
            ? rate
            : GetHistoryAvgErrorCount();

    /// <summary>How many of the items belong to the current chapter.</summary>
    public int GetChapterLevelCnt() => MaxPassedLevel <= ChapterLength ? Items.Count : (MaxPassedLevel - 1) % ChapterLength + 1;

    /// <summary>
    /// Zero means nothing recorded, and then the base is worked out from the stored levels.
    /// </summary>
    public float GetCurrentLevelDifficultyBase(float defaultDifficulty) =>
        CPlayerPrefs.GetFloat(CURRENT_LEVEL_DIFFICULTY_BASE) is not 0 and var recorded
            ? recorded
            : CalTestLevelDifficultyBase(defaultDifficulty);

    public void RecordCurrentLevelDifficultyBase(float difficulty)
    {
        CPlayerPrefs.SetFloat(CURRENT_LEVEL_DIFFICULTY_BASE, difficulty);
        CPlayerPrefs.Save();
    }

    /// <summary>The difficulty of the stored level with the fifth fewest errors.</summary>
    public float CalTestLevelDifficultyBase(float defaultDifficulty)
    {
        // Reads the stored record, not the one in memory. With fewer than five items the one with
        // the most errors is taken, and with none the result is 12.
        var items = LoadRecord().Items ?? [];
        items.Sort(SortRecordItemByErrorCnt);
        return items.Take(ChapterLength).LastOrDefault()?.Difficulty ?? DefaultDifficultyBase;
    }

    public void AddRequestLevelDifficultyRecord(
        int level, float curDifficulty, float historyErrorCnt, float lastChapterErrorCnt, float requestDifficulty, List<string> words)
    {
        userToleranceRecord.requestRecords ??= [];
        // The constructor takes its arguments in another order than this method, and four are
        // floats, so a swap would still compile. The entry is stored with the next save of the
        // record.
        userToleranceRecord.requestRecords.Add(new(curDifficulty, requestDifficulty, historyErrorCnt, lastChapterErrorCnt, level, words));
    }

    /// <summary>The stars of the last ten levels, scaled up to ten while there are fewer.</summary>
    public int GetPastTenLevelsStars() =>
        Items.Count == 0 ? 0 : Items.TakeLast(StarLevels).Sum(item => item.Stars) * StarLevels / Math.Min(Items.Count, StarLevels);

    /// <summary>The props used per recent level; -1 while there is too little to go by.</summary>
    public float GetHistoryPropUsedRatio()
    {
        if (MaxPassedLevel < FirstPropRatioLevel || Items.Count < ChapterLength)
            return -1;

        // Up to 20 levels: 5 props over 20 levels give 0.25.
        var recent = Items.TakeLast(HistoryLength).ToList();
        var used = recent.Sum(item => item.UsedHintCnt + item.UsedBombCnt + item.UsedBigHintCnt);
        var counts = string.Join(' ', recent.Select(item => AnalyticLabel.Join(item.UsedHintCnt, item.UsedBombCnt, item.UsedBigHintCnt)));
        Log.Error(Invariant($"GetHistoryPropUsedRatio propUsedCnt:{used} levels:{recent.Count} {counts}"));
        return (float)used / recent.Count;
    }

    public bool IsUnvalidRecord() => false;

    private static UserToleranceRecord LoadRecord()
    {
        var record = CacheUtil.Load<UserToleranceRecord>(progressFileName) ?? new UserToleranceRecord();
        // Sorting and the averages read fields of the items, so null entries have to go first.
        record.Items?.RemoveAll(item => item is null);
        return record;
    }

    private static float? ErrorRate(IEnumerable<UserToleranceItem> items, int leastItems)
    {
        var valid = items.Where(item => item.IsRecordValid).ToList();
        var letters = valid.Sum(item => (float)item.WordLength);
        // Divides total errors by total letters, so long levels weigh more: 1 error in 5 letters
        // and 0 in 15 give 0.05, not the mean of 0.1. Null means too few valid items or no
        // letters.
        return letters > 0 && valid.Count >= leastItems ? valid.Sum(item => (float)item.ErrorCount) / letters : null;
    }

    private static void CopyCounters(UserToleranceItem item, int stars)
    {
        var behaviour = UserBehaviour.Instance;
        // Takes the count that includes the error equivalents of props. It is 0 when UserBehaviour
        // is on another level.
        item.ErrorCount = behaviour.GetValidIllegalCount(item.Level, NewGameMode.Base);
        item.UsedHintCnt = behaviour.GetUseHintCount(item.Level, NewGameMode.Base);
        item.UsedBombCnt = behaviour.GetUseBombCount(item.Level, NewGameMode.Base);
        item.UsedBigHintCnt = behaviour.GetUseBigHintCount(item.Level, NewGameMode.Base);
        item.Stars = stars;
    }

    private void BeginItem(int level, LevelProgressInfo info)
    {
        curLevelToleranceItem = new UserToleranceItem { Level = level, Difficulty = info.Difficulty, WordLength = info.GetWordLength() };
        // A level already in the list keeps its stored item; the new one is then tracked as
        // current but stays out of the record.
        if (!Items.Exists(item => item.Level == level))
        {
            Items.Add(curLevelToleranceItem);
            userToleranceRecord.Count = Items.Count;
        }

        FilterRecordBelowMaxCount();
    }
}
