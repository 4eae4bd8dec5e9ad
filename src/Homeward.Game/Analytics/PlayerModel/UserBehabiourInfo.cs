namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>One mode's counters: those of the current level, and the histories that outlast it.</summary>
internal sealed class UserBehabiourInfo
{
    public int currentLevel;
    public LevelCounters level = new();

    public int tempIllegalCntBeforeOk;
    public readonly List<int> illegalCntBeforeOkList = [];

    public int curLevelWordLength;
    public int historyWordLength;
    public int historyChapterWordLength;
    public int historyIllegalCount;
    public int historyChapterIllegalCount;
    public int historyPropCount;
    public int historyChapterPropCount;
}
