namespace Homeward.Game.Rewards.Offers;

/// <summary>The product on offer, and where the offer was opened.</summary>
public sealed class IAPGuideDialogNewContext(string source, PayableUnit payableUnit) : DialogContext
{
    public string Source { get; } = source;

    public PayableUnit PayableUnit { get; } = payableUnit;
}
