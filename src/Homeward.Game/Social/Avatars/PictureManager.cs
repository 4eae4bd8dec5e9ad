namespace Homeward.Game.Social.Avatars;

/// <summary>The players' pictures that this run has loaded, by the MD5 of their URL, and the player's own details.</summary>
public static class PictureManager
{
    private static State Shared => Scope.Get<State>();

    public static bool IsHaveRankingHeadProtrait(string key) => Shared.Portraits.ContainsKey(key);

    public static Sprite? GetRankingHeadProtrait(string key) => Shared.Portraits.GetValueOrDefault(key);

    /// <summary>A key that is already there keeps its first picture.</summary>
    public static void AddRankingHeadProtrait(string key, Sprite texture) => Shared.Portraits.TryAdd(key, texture);

    public static void SetMyInformation(string name, string count, Sprite? texture) => Shared.Mine = (name, count, texture);

    public static void GetMyInformation(out string name, out string count, out Sprite? texture) => (name, count, texture) = Shared.Mine;

    public static void SetRankingHeadProtrait(Sprite? texture) => Shared.Mine.Texture = texture;

    private sealed class State
    {
        public readonly Dictionary<string, Sprite> Portraits = [];
        public (string Name, string StarCount, Sprite? Texture) Mine = ("", "", null);
    }
}
