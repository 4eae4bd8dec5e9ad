namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>The stored form of the player model's per-level records.</summary>
public sealed class UserToleranceRecord
{
    public int Count;
    public List<UserToleranceItem>? Items = [];
    public List<RequestLevelDifficultyRecord>? requestRecords;
}
