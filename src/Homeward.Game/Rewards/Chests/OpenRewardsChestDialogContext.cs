namespace Homeward.Game.Rewards.Chests;

/// <summary>What a chest looks like and holds.</summary>
public sealed class OpenRewardsChestDialogContext : DialogContext
{
    /// <summary><see cref="OpenRewardsChestDialog.RedChest"/> or <see cref="OpenRewardsChestDialog.WoodenChest"/>.</summary>
    public int Type { get; init; }

    public RewardItem[] RewardItems { get; init; } = [];

    /// <summary>Run when the player presses OK.</summary>
    public Action? onComplete { get; init; }
}
