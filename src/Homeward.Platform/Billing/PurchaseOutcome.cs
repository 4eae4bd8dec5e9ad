namespace Homeward.Platform.Billing;

/// <summary>How the <see cref="PretendStore"/> deals with a purchase.</summary>
public enum PurchaseOutcome
{
    /// <summary>The player decides, on a sheet.</summary>
    Ask,
    Succeed,
    Fail,

    /// <summary>No answer is sent, so that a test can send its own, late or out of order.</summary>
    Silent,
}
