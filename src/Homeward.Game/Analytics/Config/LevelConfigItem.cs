namespace Homeward.Game.Analytics.Config;

/// <summary>The difficulty settings of one range of levels, both ends included.</summary>
public sealed record LevelConfigItem(
    int StartLevel, int EndLevel, float DifficultyStep, float MinDifficultyBase, List<int> DifficultyRanges)
{
    public string printLog() =>
        Invariant($"(StartLevel:{StartLevel} EndLevel:{EndLevel} DifficultyStep:{DifficultyStep} MinDifficultyBase:{MinDifficultyBase}")
        + $" DifficultyRanges:[{string.Concat(DifficultyRanges.Select(delta => Invariant($"{delta} ")))}]";
}
