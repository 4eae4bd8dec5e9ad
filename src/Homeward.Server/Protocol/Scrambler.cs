using System.Text;

namespace Homeward.Server.Protocol;

/// <summary>The forms in which some bodies and replies travel. They discourage idle tampering and keep no secret.</summary>
internal static class Scrambler
{
    private const int HighScoreShift = 3;
    private const int AsciiRange = 128;

    private static ReadOnlySpan<byte> Mask => "homeward"u8;

    /// <summary>Scrambles plain bytes, and unscrambles scrambled ones.</summary>
    public static byte[] Toggle(byte[] bytes) => [.. bytes.Select((value, index) => (byte)(value ^ Mask[index % Mask.Length]))];

    /// <summary>The plain bytes of a scrambled request body; none when it is not Base64.</summary>
    public static byte[] UnscrambleBody(byte[] body)
    {
        var bytes = new byte[body.Length];
        return Convert.TryFromBase64String(Encoding.ASCII.GetString(body), bytes, out var length) ? Toggle(bytes[..length]) : [];
    }

    /// <summary>The plain bytes of a high-score body, which the game shifts instead of scrambling it.</summary>
    public static byte[] Unshift(byte[] body) => [.. body.Select(value => (byte)((value + AsciiRange - HighScoreShift) % AsciiRange))];
}
