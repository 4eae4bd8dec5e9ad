using System.Security.Cryptography;
using System.Text;

namespace Homeward.Server.Protocol;

/// <summary>Tells copies of the game apart by the random secret in their "Basic-Info" header.</summary>
internal static class Installation
{
    public const string Header = "Basic-Info";

    private const string SecretPrefix = "secret=";
    private const int SecretLength = 64;

    /// <summary>The hash of the header's secret, which is all that is ever kept of it; null without a secret.</summary>
    public static string? Identify(string header)
    {
        var field = header.Split(';').FirstOrDefault(part => part.StartsWith(SecretPrefix, StringComparison.Ordinal));
        var secret = field?[SecretPrefix.Length..];
        return secret is { Length: SecretLength } && secret.All(char.IsAsciiHexDigit)
            ? Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(secret)))
            : null;
    }
}
