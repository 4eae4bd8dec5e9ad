using System.Security.Cryptography;

namespace Homeward.Engine.Storage;

/// <summary>A random hexadecimal text that is drawn once and then kept in a file only the user can read.</summary>
public sealed class RandomToken(string fileName, int length)
{
    // The game writes the token alone, of at most 64 characters; the rest leaves room for what an editor might add.
    private const long MaxFileBytes = 4 * 1024;

    private readonly string path = Path.Join(App.Current.DataFolder, fileName);
    private string? token;
    private bool isStored;

    /// <summary>The text. While its file could not be written, every use tries again, as whatever is saved next may depend on it.</summary>
    public string Value
    {
        get
        {
            token ??= Load() ?? RandomNumberGenerator.GetHexString(length, lowercase: true);
            isStored = isStored || SafeFile.TryWriteAllText(path, token, ownerOnly: true);
            return token;
        }
    }

    private string? Load()
    {
        var stored = SafeFile.TryReadAllText(path, MaxFileBytes)?.Trim();
        isStored = stored?.Length == length && stored.All(char.IsAsciiHexDigitLower);
        if (!isStored && Path.Exists(path))
            SafeFile.SetAside(path);

        return isStored ? stored : null;
    }
}
