namespace Homeward.Game.Rewards.PlayBoosters;

/// <summary>The kind of booster on offer.</summary>
public sealed class BuyPlayBoostersDialogContext : DialogContext
{
    public PlayBoosterType PlayBoosterType { get; init; }
}
