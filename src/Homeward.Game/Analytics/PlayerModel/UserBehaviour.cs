/*
 * Keeps counts of wrong tries, props, shuffles and videos for one current level per mode, along
 * with running totals for the chapter and the whole history. RecordWordLength opens a level and
 * must come before its other records, because they make the level current and it then returns
 * without adding the letters. The recording methods reach the counters through Enter, which swaps
 * in fresh ones when the level changes, while the getters that take a level go through Find and
 * change nothing. UserTolerance reads these counts back when it fills in the item of a level.
 */
using Homeward.Game.WordGame.Levels;

namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>Counts what the player does in the current level. Recording for another level starts afresh; nothing is stored.</summary>
public sealed partial class UserBehaviour : Singleton<UserBehaviour>
{
    private const string HintGuideKey = "hintGuide";
    private const int FirstHintGuideLevel = 3;
    private const int ErrorsBeforeHintGuide = 3;

    /// <summary>
    /// The initializer adds an entry for Base alone, and the indexer throws KeyNotFoundException
    /// for a mode without one.
    /// </summary>
    private readonly Dictionary<NewGameMode, UserBehabiourInfo> UserInfos = new() { [NewGameMode.Base] = new() };

    /// <summary>
    /// Replaces the counters object instead of clearing it, so a reference fetched earlier no
    /// longer belongs to the current level. Histories, word lengths and the running count of wrong
    /// tries stay as they are.
    /// </summary>
    public void Reset(NewGameMode mode)
    {
        UserInfos[mode].currentLevel = 0;
        UserInfos[mode].level = new LevelCounters();
    }

    public void RecordIllegalLevel(int level, NewGameMode mode)
    {
        // Enter has to come first: it may replace the counters, and AddErrors below writes to
        // whichever object is then current.
        var counters = Enter(level, mode);
        counters.illegalCount++;
        counters.tempIllegalCntForHintGuide++;
        UserInfos[mode].tempIllegalCntBeforeOk++;
        AddErrors(1, mode);

        // From the third wrong try on, the event goes out again on each further one until the
        // stored flag is set or the count is cleared by a hint, a correct word or a new level.
        if (AccountRecord.GetCurrentLevel(NewGameMode.Base) >= FirstHintGuideLevel
            && counters.tempIllegalCntForHintGuide >= ErrorsBeforeHintGuide
            && !CPlayerPrefs.GetBool(HintGuideKey))
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.SHOW_HINT_GUIDE);
        }
    }

    /// <summary>Ends a run of wrong tries. Unlike the other records, it doesn't make the level the current one.</summary>
    public void RecordOkLevel(int level, NewGameMode mode)
    {
        var info = UserInfos[mode];
        if (level != info.currentLevel)
            Reset(mode);

        // Two wrong tries and then a correct one add 2 to the list; a correct word with no wrong
        // try before it adds nothing.
        if (info.tempIllegalCntBeforeOk > 0)
            info.illegalCntBeforeOkList.Add(info.tempIllegalCntBeforeOk);

        info.tempIllegalCntBeforeOk = 0;
        // Goes through info.level because Reset above may have replaced the counters.
        info.level.tempIllegalCntForHintGuide = 0;
    }

    public void RecordUseHint(int level, NewGameMode mode)
    {
        // A hint restarts the count towards the hint guide, which the bomb and the big hint leave
        // alone.
        var counters = EnterWithProp(level, mode);
        counters.useHintCount++;
        counters.tempIllegalCntForHintGuide = 0;
    }

    public void RecordBigHintLevel(int level, NewGameMode mode) => EnterWithProp(level, mode).useBigHintCount++;
    public void RecordUseBomb(int level, NewGameMode mode) => EnterWithProp(level, mode).useBombCount++;
    /// <summary>
    /// Shuffles and videos use plain Enter, so they neither raise the prop histories nor break a
    /// run of wrong tries.
    /// </summary>
    public void RecordUseShuffle(int level, NewGameMode mode) => Enter(level, mode).useShuffleCount++;
    public void RecordWacthVideoCnt(int level, NewGameMode mode) => Enter(level, mode).watchVideoCount++;

    public int GetIllegalCount(int level, NewGameMode mode) => Find(level, mode)?.illegalCount ?? 0;
    public int GetValidIllegalCount(int level, NewGameMode mode) => Find(level, mode)?.validIllegalCount ?? 0;
    public int GetUseHintCount(int level, NewGameMode mode) => Find(level, mode)?.useHintCount ?? 0;
    public int GetUseBigHintCount(int level, NewGameMode mode) => Find(level, mode)?.useBigHintCount ?? 0;
    public int GetUseBombCount(int level, NewGameMode mode) => Find(level, mode)?.useBombCount ?? 0;
    public int GetShuffleCount(int level, NewGameMode mode) => Find(level, mode)?.useShuffleCount ?? 0;
    public int GetCurLevelVideoCnt(NewGameMode mode) => UserInfos[mode].level.watchVideoCount;

    /// <summary>
    /// Wrong tries only. The chapter and history counts also include the error equivalents of
    /// props.
    /// </summary>
    public int GetCurLevelErrorCnt(NewGameMode mode) => UserInfos[mode].level.illegalCount;
    public int GetCurLevelPropCnt(NewGameMode mode) => UserInfos[mode].level.PropCount;
    public int GetCurChapterErrorCnt(NewGameMode mode) => UserInfos[mode].historyChapterIllegalCount;
    public int GetCurChapterPropCnt(NewGameMode mode) => UserInfos[mode].historyChapterPropCount;
    public int GetHistoryErrorCnt(NewGameMode mode) => UserInfos[mode].historyIllegalCount;
    public int GetHistoryPropCnt(NewGameMode mode) => UserInfos[mode].historyPropCount;

    /// <summary>
    /// Float division: with a word length of zero these averages come out as NaN or infinity, not
    /// as an exception.
    /// </summary>
    public float GetCurLevelAvgErrorCnt(NewGameMode mode) => (float)GetCurLevelErrorCnt(mode) / UserInfos[mode].curLevelWordLength;
    public float GetCurLevelAvgPropCnt(NewGameMode mode) => (float)GetCurLevelPropCnt(mode) / UserInfos[mode].curLevelWordLength;
    public float GetCurChapterAvgErrorCnt(NewGameMode mode) =>
        (float)GetCurChapterErrorCnt(mode) / UserInfos[mode].historyChapterWordLength;
    public float GetCurChapterAvgPropCnt(NewGameMode mode) => (float)GetCurChapterPropCnt(mode) / UserInfos[mode].historyChapterWordLength;
    public float GetHistoryAvgErrorCnt(NewGameMode mode) => (float)GetHistoryErrorCnt(mode) / UserInfos[mode].historyWordLength;
    public float GetHistoryAvgPropCnt(NewGameMode mode) => (float)GetHistoryPropCnt(mode) / UserInfos[mode].historyWordLength;

    /// <summary>Begins a level by adding its letters to the histories, once.</summary>
    public void RecordWordLength(int level, LevelProgressInfo? levelInfo, NewGameMode mode)
    {
        var info = UserInfos[mode];
        if (level == info.currentLevel)
            return;

        Reset(mode);
        // The chapter totals must be cleared before this level's letters are added, so that levels
        // 5, 10, 15 and so on count towards the chapter they open.
        if (UserTolerance.IsNewChapter(level))
            info.historyChapterWordLength = info.historyChapterIllegalCount = info.historyChapterPropCount = 0;

        info.curLevelWordLength = levelInfo?.GetWordLength() ?? 0;
        info.historyWordLength += info.curLevelWordLength;
        info.historyChapterWordLength += info.curLevelWordLength;
        GameMaster.userData.userTolerance.UpdateUserTolerance(level, levelInfo, isFinish: false, star: 0);
        // Set only after the tolerance update. Until then currentLevel is 0, so the getters answer
        // 0 and the new item starts with empty counts.
        info.currentLevel = level;
    }

    /// <summary>Counts a word that a prop gave away as the errors that the player would usually have made on it.</summary>
    public void RecordPropEquivalentErrorCnt(int wordLength, NewGameMode mode) =>
        AddErrors((int)MathF.Round(GameMaster.userData.GetHistoryAvgErrorCnt() * wordLength, MidpointRounding.AwayFromZero), mode);

    /// <summary>Does nothing: the counters are not stored.</summary>
    public void RecordCurrentStatus(NewGameMode mode)
    {
    }

    /// <summary>
    /// Null for a level that isn't current, which the getters turn into 0.
    /// </summary>
    private LevelCounters? Find(int level, NewGameMode mode) => UserInfos[mode].currentLevel == level ? UserInfos[mode].level : null;

    private LevelCounters Enter(int level, NewGameMode mode)
    {
        if (UserInfos[mode].currentLevel != level)
            Reset(mode);

        // Must follow Reset, which sets the current level to 0.
        UserInfos[mode].currentLevel = level;
        return UserInfos[mode].level;
    }

    private LevelCounters EnterWithProp(int level, NewGameMode mode)
    {
        var info = UserInfos[mode];
        info.historyChapterPropCount++;
        info.historyPropCount++;
        // A prop ends the run of wrong tries without adding it to the list.
        info.tempIllegalCntBeforeOk = 0;
        return Enter(level, mode);
    }

    /// <summary>
    /// Adds to the level already current, without calling Enter. A prop's share comes here rounded
    /// away from zero: an average of 0.25 errors per letter on 10 letters is 2.5 and counts as 3.
    /// </summary>
    private void AddErrors(int count, NewGameMode mode)
    {
        var info = UserInfos[mode];
        info.level.validIllegalCount += count;
        info.historyIllegalCount += count;
        info.historyChapterIllegalCount += count;
    }
}
