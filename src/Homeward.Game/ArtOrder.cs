using Homeward.Game.Gameplay.Story;
using Homeward.Game.Shell.Tabs;

namespace Homeward.Game;

/// <summary>Which art is worth preloading, and in what order.</summary>
public static class ArtOrder
{
    private static readonly string[] Opening = ["Art/Splash/", "Art/Shell/"];

    // What a player meets in the first seconds. All other folders follow.
    private static readonly string[] Early = ["Art/Story/", "Art/Transitions/", "Art/Kit/", "Art/Board/", "Art/Blocks/", "Art/Hud/"];

    // Shown only by screens that nothing leads to.
    private static readonly string[] Never = ["Art/Notices/", "Art/PlayBoosters/", "Art/Words/", "Sprites/GameBg/", "Theme/"];

    /// <summary>What the first screen needs. Preloading more before it is up would only take the processors from it.</summary>
    public static IEnumerable<string> First => Sprite.PackagedPaths().Where(path => FolderIndex(Opening, path) is not null);

    /// <summary>
    /// The slowest art of the first screen, as the save tells it: a returning player's chapter, which is drawn behind Home, and the
    /// icons of its tabs, which that screen's first picture otherwise made itself; or the picture of Home in the story that a new
    /// player opens on. The rest of the story is left out: made early as well, it made that start no faster. Only read from the
    /// store, which is not written.
    /// </summary>
    public static IEnumerable<string> FirstScreen => KVStorage.GetInt(AccountRecord.LevelOrderKey) > 1
        ? [TolmAssets.ChapterBgPath(KVStorage.GetInt(TolmPictureManager.KEY_PIC_BUILD_STAGE)), .. TabBar.IconArt]
        : [GuideDialog.HomePicture];

    public static IEnumerable<string> Rest => Sprite.PackagedPaths()
        .Where(path => FolderIndex(Opening, path) is null && FolderIndex(Never, path) is null)
        .OrderBy(path => FolderIndex(Early, path) ?? Early.Length);

    private static int? FolderIndex(string[] folders, string path) =>
        Array.FindIndex(folders, folder => path.StartsWith(folder, StringComparison.Ordinal)) is >= 0 and var index ? index : null;
}
