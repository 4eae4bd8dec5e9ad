namespace Homeward.Game.Rewards.Daily;

/// <summary>How a Daily game ended, or that none has been played yet and the dialog was opened from home.</summary>
public sealed class ChallengeDialogContext : DialogContext
{
    public bool isWin { get; init; }

    public DailyFailure failedType { get; init; }

    public int score { get; init; }

    public bool IsFromHome { get; init; }
}
