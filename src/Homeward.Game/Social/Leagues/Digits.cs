using System.Globalization;

namespace Homeward.Game.Social.Leagues;

/// <summary>Counts as plain decimal text, whatever the device's culture.</summary>
internal static class Digits
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for anything but digits.</summary>
    public static int? Parse(string? text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
