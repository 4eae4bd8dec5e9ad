namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>The stored form of the player model's per-level records.</summary>
public sealed class UserToleranceRecord
{
    public int Count;
    public List<UserToleranceItem>? Items = [];
    public List<RequestLevelDifficultyRecord>? requestRecords;
}

/// <summary>How one level went.</summary>
public sealed class UserToleranceItem
{
    public int Level;
    public float Difficulty;
    public float CurDifficultyBase;
    public int WordLength;
    public int ErrorCount;
    public int UsedHintCnt;
    public int UsedBigHintCnt;
    public int UsedBombCnt;
    public int Stars;
    public bool IsRecordValid = true;
}

/// <summary>One request for a next difficulty, with the figures that led to it.</summary>
public sealed record RequestLevelDifficultyRecord(
    float CurDifficulty, float NextDifficulty, float HistoryErrorCnt, float LastChapterErrorCnt, float Level, List<string> Words);
