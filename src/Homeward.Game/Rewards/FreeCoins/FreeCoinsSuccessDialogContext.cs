namespace Homeward.Game.Rewards.FreeCoins;

/// <summary>Whom to tell of the coins paid, if the opener wants to fly them in itself.</summary>
public sealed class FreeCoinsSuccessDialogContext : DialogContext
{
    public Action<int>? closeCallBack { get; init; }
}
