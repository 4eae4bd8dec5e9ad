using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Leagues;

/// <summary>Last week's result, and the player's entry of this week.</summary>
public class RankRewardDialogContext : DialogContext
{
    public required LastInfo UserLastRankInfo { get; init; }

    public required FriendItem UserItemInfo { get; init; }
}
