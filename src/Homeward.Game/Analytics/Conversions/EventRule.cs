namespace Homeward.Game.Analytics.Conversions;

/// <summary>A conversion event: its name on each channel, whether it may fire again, and its conditions as JSON text.</summary>
public sealed record EventRule(string fbName, string adwName, bool repeated, string rules)
{
    public override string ToString() => $"fbName:{fbName} adwName:{adwName} repeated:{repeated} rules:{rules}";
}
