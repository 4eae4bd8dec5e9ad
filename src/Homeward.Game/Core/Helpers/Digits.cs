using System.Globalization;

namespace Homeward.Game.Core.Helpers;

/// <summary>Counts as plain decimal text, whatever the device's culture.</summary>
internal static class Digits
{
    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>With a comma between the thousands.</summary>
    public static string Grouped(long number) => number.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>Null for anything but digits.</summary>
    public static int? Parse(string? text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>Null for anything but digits; for what may not fit 32 bits, such as a Unix time after 2038.</summary>
    public static long? ParseLong(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
