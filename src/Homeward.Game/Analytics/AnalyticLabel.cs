using System.Globalization;

namespace Homeward.Game.Analytics;

/// <summary>Builds analytics labels: fields joined by "@", written the same in every locale.</summary>
public static class AnalyticLabel
{
    public static string Join(params object?[] fields) =>
        string.Join('@', fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    /// <summary>The Refresh, Rotate and Hammer counts.</summary>
    public static string Boosters() => Join(
        AccountRecord.Instance.GetBoosterCount(BoosterType.Refresh),
        AccountRecord.Instance.GetBoosterCount(BoosterType.Rotate),
        AccountRecord.Instance.GetBoosterCount(BoosterType.Hammer));
}
