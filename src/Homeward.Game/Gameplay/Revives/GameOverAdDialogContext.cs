namespace Homeward.Game.Gameplay.Revives;

/// <summary>What the Challenge offer is opened with.</summary>
public sealed class GameOverAdDialogContext : ReviveOfferContext
{
    public int myScore { get; init; }
}
