namespace Homeward.Game.Rewards.Daily;

/// <summary>Why a Daily game was lost. The numbers go out in analytics labels.</summary>
public enum DailyFailure
{
    None = 0,
    OutOfMoves = 1,
    TimeUp = 2,
}
