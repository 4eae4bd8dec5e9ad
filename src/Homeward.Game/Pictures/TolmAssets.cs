namespace Homeward.Game.Pictures;

/// <summary>Loads the chapters' full-screen pictures, and keeps them.</summary>
public sealed class TolmAssets : MonoSingleton<TolmAssets>
{
    private const int LastChapter = 6;

    private readonly Dictionary<int, Sprite> chapterSprites = [];
    private readonly Dictionary<int, Sprite> gameBgSprites = [];

    /// <summary>Chapters past the last picture show the last picture.</summary>
    public Sprite GetChapterBgSprite(int chapter) => Get(chapterSprites, "ChapterBg", Math.Min(LastChapter, chapter));

    public static string ChapterBgPath(int chapter) => PathOf("ChapterBg", Math.Clamp(chapter, 0, LastChapter));

    public Sprite GetGameBgSprite() => Get(gameBgSprites, "GameBg", Math.Clamp(TolmPictureManager.Instance.Stage, 1, LastChapter));

    /// <summary>Vector art keeps its transparency whatever <paramref name="hasAlpha"/> says.</summary>
    public Sprite LoadTexture2DToSprite(string path, bool hasAlpha) => Sprite.Load(path);

    private Sprite Get(Dictionary<int, Sprite> cache, string folder, int key)
    {
        if (!cache.TryGetValue(key, out var sprite))
            cache[key] = sprite = LoadTexture2DToSprite(PathOf(folder, key), hasAlpha: true);
        return sprite;
    }

    private static string PathOf(string folder, int chapter) => Invariant($"Sprites/{folder}/chapter_{chapter}");
}
