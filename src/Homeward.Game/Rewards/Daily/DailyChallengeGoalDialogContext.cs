namespace Homeward.Game.Rewards.Daily;

/// <summary>What to do when the daily goal banner closes, before the game resumes.</summary>
public sealed class DailyChallengeGoalDialogContext : DialogContext
{
    public Action? onClose { get; init; }
}
