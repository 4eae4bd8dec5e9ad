namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>Who is told about the egg's reward.</summary>
public sealed class DailyBounsDialogContext : DialogContext
{
    /// <summary>Run when the dialog has closed, with the reward already paid.</summary>
    public Action<RewardItem>? onComplete { get; init; }
}
