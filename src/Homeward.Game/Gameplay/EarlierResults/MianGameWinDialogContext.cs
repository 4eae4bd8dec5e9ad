namespace Homeward.Game.Gameplay.EarlierResults;

/// <summary>The level that was won, with the figures that analytics wants of the attempt.</summary>
public sealed class MianGameWinDialogContext : DialogContext
{
    public int backoutUsedCount { get; init; }

    public int refreshUsedCount { get; init; }

    public int rewardCoinCount { get; init; }

    public int reliveCount { get; init; }

    public int curLevel { get; init; }
}
