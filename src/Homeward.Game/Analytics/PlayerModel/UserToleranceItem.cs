/*
 * Holds one level's counts for UserTolerance, whose error rates leave out items with IsRecordValid
 * set to false.
 */
namespace Homeward.Game.Analytics.PlayerModel;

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
