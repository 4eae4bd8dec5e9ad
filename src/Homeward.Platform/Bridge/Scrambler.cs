using System.Text;

namespace Homeward.Platform.Bridge;

/// <summary>The scrambling that the server shares: UTF-8 under a repeating mask, as Base64. It obscures; it keeps no secret.</summary>
public static class Scrambler
{
    private static ReadOnlySpan<byte> Pattern => "homeward"u8;

    public static string Scramble(string text) => Convert.ToBase64String(Toggle(Encoding.UTF8.GetBytes(text)));

    /// <summary>The text; empty when given something that is not Base64.</summary>
    public static string Unscramble(string scrambled)
    {
        var bytes = new byte[scrambled.Length];
        return Convert.TryFromBase64String(scrambled, bytes, out var length) ? Encoding.UTF8.GetString(Toggle(bytes[..length])) : "";
    }

    private static byte[] Toggle(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= Pattern[i % Pattern.Length];

        return bytes;
    }
}
