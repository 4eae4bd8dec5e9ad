namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>One request for a next difficulty, with the figures that led to it.</summary>
public sealed record RequestLevelDifficultyRecord(
    float CurDifficulty, float NextDifficulty, float HistoryErrorCnt, float LastChapterErrorCnt, float Level, List<string> Words);
