/*
 * Chooses the difficulty of coming levels from the player's error rates.
 * GetNextLevelDifficultyBase moves the base by one step or leaves it, with Direction comparing the
 * last chapter with the history, and GetRequestLevelDifficultyList spreads a requested value over
 * five levels. The rates and the recorded base come from userTolerance, the step and limits from
 * the remote configuration or the default one.
 */
using Homeward.Game.WordGame.Levels;

namespace Homeward.Game.Analytics.PlayerModel;

partial class UserData
{
    private const string RaiseDifficultyKey = "is_raise_lv_difcty";

    private static readonly LevelConfig DefaultLevelConfig =
        new(id: 0, MinErrorCnt: 0.1f, ErrorCntMinRatio: 0.7f, ErrorCntMaxRatio: 1.3f, Items: []);

    public void SaveUserToleranceRecord(int level, LevelProgressInfo? levelInfo, bool isFinish, int stars) =>
        userTolerance.SaveUserToleranceRecord(level, levelInfo, isFinish, stars);

    public float GetCurrentLevelDifficultyBase(float defaultDifficulty) => userTolerance.GetCurrentLevelDifficultyBase(defaultDifficulty);

    public void RecordCurrentLevelDifficultyBase(float difficulty) => userTolerance.RecordCurrentLevelDifficultyBase(difficulty);

    public float GetHistoryAvgErrorCnt() => userTolerance.GetHistoryAvgErrorCount();

    public float GetLastChapterAvgErrorCnt() => userTolerance.GetLastChapterAvgErrorCount();

    /// <summary>Steps the difficulty up when the player errs less than usual, and down when they err more.</summary>
    public float GetNextLevelDifficultyBase(float curDifficulty, float historyAvgErrorCnt, float lastChapterAvgErrorCnt)
    {
        var config = RemoteTestManager.GetLevelConfig() ?? DefaultLevelConfig;
        var step = config.GetCurrentDifficultyStep();
        // With free props the error rates are ignored, and the base moves only when a raise is
        // pending.
        if (IapStrategy.IsPropFree())
            return TakePendingRaise() ? curDifficulty + step : curDifficulty;

        // A player within the first five levels who makes hardly any errors goes up whatever the
        // last chapter shows. This return and the one above skip the minimum applied below.
        if (historyAvgErrorCnt < config.MinErrorCnt && AccountRecord.GetMaxPassedLevel(NewGameMode.Base) <= UserTolerance.ChapterLength)
            return curDifficulty + step;

        var next = curDifficulty + step * Direction(config, historyAvgErrorCnt, lastChapterAvgErrorCnt);
        return Math.Max(next, config.GetCurrentMinDifficulty());
    }

    /// <summary>A chapter's five difficulties in random order: three below the request, the request itself and one above.</summary>
    public List<int> GetRequestLevelDifficultyList(float requestDifficulty)
    {
        var deltas = RemoteTestManager.GetRandomDifficultyDeltaList();
        var random = Chance.NewSource();
        List<int> difficulties = [Vary(-1), Vary(-1), Vary(-1), (int)requestDifficulty, Vary(1)];
        difficulties.Shuffle();
        return difficulties;

        // The cast drops the fraction: a request of 12.6 with a delta of 2 gives 10 or 14.
        // ElementAtOrDefault makes the delta zero when the list is empty.
        int Vary(int sign) => (int)(requestDifficulty + sign * deltas.ElementAtOrDefault(random.Next(deltas.Count)));
    }

    public int RandomDifficultyDelta(int minDelta, int maxDelta) => Chance.Range(minDelta, maxDelta);

    /// <summary>
    /// The order of the tests matters, as very low rates are settled before the ratios. With the
    /// default limits and a history of 0.2, a chapter rate of 0.3 gives -1, 0.12 gives 1 and 0.2
    /// gives 0.
    /// </summary>
    private static int Direction(LevelConfig config, float historyErrors, float chapterErrors)
    {
        if (chapterErrors < config.MinErrorCnt)
            return 1;
        if (historyErrors < config.MinErrorCnt)
            return 0;
        if (chapterErrors >= config.ErrorCntMaxRatio * historyErrors)
            return -1;
        return chapterErrors <= config.ErrorCntMinRatio * historyErrors ? 1 : 0;
    }

    private static bool TakePendingRaise()
    {
        if (!CPlayerPrefs.GetBool(RaiseDifficultyKey))
            return false;

        // Cleared and saved before the raise is reported, so one flag yields one step.
        CPlayerPrefs.SetBool(RaiseDifficultyKey, false);
        CPlayerPrefs.Save();
        return true;
    }
}
