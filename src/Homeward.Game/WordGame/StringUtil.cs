using System.Text;

namespace Homeward.Game.WordGame;

/// <summary>The word game's text helpers. Letters may come as a text, an array or a list; absent ones count as none.</summary>
public static class StringUtil
{
    /// <summary>The characters, in their order, that the letters of the source don't cover. Each letter covers one.</summary>
    public static List<char> Filter(string? source, IEnumerable<char>? chars)
    {
        var unused = new List<char>(source ?? "");
        var uncovered = new List<char>();
        foreach (char letter in chars ?? [])
        {
            if (!unused.Remove(letter))
                uncovered.Add(letter);
        }
        return uncovered;
    }

    public static bool ContainsChars(string? source, IEnumerable<char>? chars) => Filter(source, chars).Count == 0;

    public static bool IsEqualToIgnoreCase(string? source, string? target) =>
        string.Equals(source, target, StringComparison.CurrentCultureIgnoreCase);

    public static string GetMd5Hash(string input) => EngineUtil.Md5Sum(input);

    public static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Base64Decode(string base64EncodedData) => Encoding.UTF8.GetString(Convert.FromBase64String(base64EncodedData));
}
