namespace Homeward.Game.Rewards.Shop;

/// <summary>Whom the coin shop tells of bought coins.</summary>
public sealed class BuyCoinsDialogContext : DialogContext
{
    /// <summary>Given the coins bought, which are credited already, after the shop has closed.</summary>
    public Action<int>? closeCallBack { get; init; }
}
