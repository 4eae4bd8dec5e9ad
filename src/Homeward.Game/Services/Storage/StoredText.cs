using System.Globalization;

namespace Homeward.Game.Services.Storage;

/// <summary>How both stores write dates and lists of integers, whatever the player's locale.</summary>
internal static class StoredText
{
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    public static string FromDate(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The date in the text, else the default, else the server's time.</summary>
    public static DateTime ToDate(string? text, DateTime? defaultValue) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : defaultValue ?? SyncData.ServerTime;

    public static string FromList(IEnumerable<int> values) =>
        string.Join(',', values.Select(value => Digits.Of(value)));

    public static List<int> ToList(string text) => [.. text.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
}
