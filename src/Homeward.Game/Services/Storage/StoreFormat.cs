/*
 * Turns the key-value table into text and back, and encrypts that text for the file. StoreFile
 * saves through Write and then Encrypt, and loads through Decrypt and then Read; a plain file goes
 * to Read directly. An entry is its key, value and type name, so that ParseValue can give the
 * value its type back. Decrypt answers damage with null for the whole content, while Read drops
 * single entries.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Homeward.Game.Services.Storage;

/// <summary>The text and the cipher of the key-value store's file. Players' saves depend on every detail.</summary>
internal static class StoreFormat
{
    private const string EntrySeparator = " ; ";
    private const string PartSeparator = " : ";
    private const int PartCount = 3;

    /// <summary>
    /// Throws on invalid bytes instead of replacing them, so that Decrypt can notice a wrong key
    /// whose padding happened to look right.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Write(Dictionary<string, object> table) => string.Join(
        EntrySeparator,
        table.Select(entry => string.Join(PartSeparator, Escape(entry.Key), Escape(TextOf(entry.Value)), entry.Value.GetType().FullName)));

    /// <summary>Reads the entries that can be read and skips the others.</summary>
    public static Dictionary<string, object> Read(string text)
    {
        // The type name ends the text, so a line break left on it would match no case in
        // ParseValue and lose the last entry.
        if (text.EndsWith('\n'))
            text = text[..^(text.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];

        var table = new Dictionary<string, object>();
        foreach (var entry in text.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(PartSeparator);
            if (parts.Length != PartCount)
                Log.Warning(Invariant($"A stored entry has {parts.Length} parts"));
            // Extra parts are only warned of and the first three are used; with fewer, the entry
            // is skipped. A repeated key keeps its last value.
            if (parts.Length >= PartCount && ParseValue(Unescape(parts[1]), parts[2]) is { } value)
                table[Unescape(parts[0])] = value;
        }

        return table;
    }

    public static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string Encrypt(string text, byte[] key)
    {
        if (text.Length == 0)
            return "";

        // The key doubles as the initialisation vector, so it must be exactly 8 bytes, the block
        // size of DES.
        using var cipher = CreateCipher(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), iv: key));
    }

    /// <summary>The plain text; null when the content is damaged or was written under another key.</summary>
    public static string? Decrypt(string content, byte[] key)
    {
        try
        {
            using var cipher = CreateCipher(key);
            return content.Length == 0 ? "" : StrictUtf8.GetString(cipher.DecryptCbc(Convert.FromBase64String(content), iv: key));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or DecoderFallbackException)
        {
            return null;
        }
    }

    private static DES CreateCipher(byte[] key)
    {
        var cipher = DES.Create();
        cipher.Key = key;
        return cipher;
    }

    /// <summary>
    /// Accepts the type names that Write takes from GetType().FullName. A value of a further type
    /// needs a case here, or it is written but dropped at the next load.
    /// </summary>
    private static object? ParseValue(string text, string typeName)
    {
        var culture = CultureInfo.InvariantCulture;
        switch (typeName)
        {
            case "System.String":
                return text;
            case "System.Int32":
                return int.TryParse(text, culture, out var integer) ? integer : null;
            case "System.Int64":
                return long.TryParse(text, culture, out var wide) ? wide : null;
            case "System.Boolean":
                return bool.TryParse(text, out var flag) ? flag : null;
            case "System.Single":
                // NumberStyles.Float leaves out thousands separators: "1,5" is refused rather than
                // read as 15.
                return float.TryParse(text, NumberStyles.Float, culture, out var number) ? number : null;
            default:
                Log.Error("Unsupported type: " + typeName);
                return null;
        }
    }

    /// <summary>
    /// Backslashes are doubled first, or those added for ; and : would be doubled too. "a ; b"
    /// becomes "a \; b", which no longer contains the entry separator.
    /// </summary>
    private static string Escape(string text) => text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    private static string Unescape(string text) => text.Replace(@"\;", ";").Replace(@"\:", ":").Replace(@"\\", @"\");
}
