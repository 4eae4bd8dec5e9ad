using System.Text.Json.Serialization;

namespace Homeward.Game.Rewards;

/// <summary>One reward: a kind, an amount that is drawn once, and a weight for tables that pick one of several.</summary>
public sealed class RewardItem
{
    public RewardType rewardType;

    /// <summary>One value for a fixed amount, or two for a range that never reaches the second.</summary>
    public int[]? rewardCount;

    private int count;

    public int probability;

    /// <summary>The amount. It is kept once it is not 0, so whoever shows a record and whoever pays it agree.</summary>
    [JsonIgnore]
    public int Count
    {
        get => count != 0 ? count : count = Draw();
        set => count = value;
    }

    /// <summary>Where the flight of a collected reward starts, in world units, when not from the usual place.</summary>
    [JsonIgnore]
    public Vector2? From { get; init; }

    public RewardItem Clone() => (RewardItem)MemberwiseClone();

    private int Draw() => rewardCount switch
    {
        [var lowest, var bound, ..] => Chance.Range(lowest, bound),
        [var amount] => amount,
        _ => 0,
    };
}
