using System.Security.Cryptography;

namespace Homeward.Engine.Storage;

/// <summary>A random hexadecimal text that is drawn once and then kept in a file only the user can read.</summary>
public static class RandomToken
{
    public static string LoadOrCreate(string path, int length)
    {
        if (SafeFile.TryReadAllText(path)?.Trim() is { } stored && stored.Length == length && stored.All(char.IsAsciiHexDigitLower))
            return stored;

        if (File.Exists(path))
            SafeFile.SetAside(path);

        var token = RandomNumberGenerator.GetHexString(length, lowercase: true);
        try
        {
            SafeFile.WriteAllText(path, token, ownerOnly: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot write {path}: {error.Message}");
        }

        return token;
    }
}
