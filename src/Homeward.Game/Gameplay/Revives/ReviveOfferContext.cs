namespace Homeward.Game.Gameplay.Revives;

/// <summary>The two ways out of a revive offer. One of them runs, once.</summary>
public abstract class ReviveOfferContext : DialogContext
{
    /// <summary>The player has refused.</summary>
    public required Action closeCallBack { get; init; }

    /// <summary>The player has paid or watched.</summary>
    public required Action backLifeCallBack { get; init; }
}
