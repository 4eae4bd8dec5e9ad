namespace Homeward.Game;

/// <summary>Which art is worth preloading, and in what order.</summary>
public static class ArtOrder
{
    // What a player meets in the first seconds. All other folders follow.
    private static readonly string[] First =
        ["Art/Splash/", "Art/Shell/", "Art/Kit/", "Art/Story/", "Art/Transitions/", "Art/Board/", "Art/Blocks/", "Art/Hud/"];

    // Shown only by screens that nothing leads to.
    private static readonly string[] Never = ["Art/Notices/", "Art/PlayBoosters/", "Art/Words/", "Sprites/GameBg/", "Theme/"];

    public static IEnumerable<string> Paths => Sprite.PackagedPaths()
        .Where(path => FolderIndex(Never, path) is null)
        .OrderBy(path => FolderIndex(First, path) ?? First.Length);

    private static int? FolderIndex(string[] folders, string path) =>
        Array.FindIndex(folders, folder => path.StartsWith(folder, StringComparison.Ordinal)) is >= 0 and var index ? index : null;
}
