namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>The configurations of all special events.</summary>
public sealed class SpecialEventInfos
{
    public List<SpecialEventInfo> lists { get; set; } = [];
}
