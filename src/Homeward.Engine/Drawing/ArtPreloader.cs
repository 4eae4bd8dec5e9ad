using Homeward.Engine.Drawing.Rasters;

namespace Homeward.Engine.Drawing;

/// <summary>Makes drafts of the art in the background, so that no screen has to wait for it when it first opens.</summary>
public static class ArtPreloader
{
    // Up to this scale all the art fits in memory at its sharpest. In a larger window it is soft for its first few frames.
    private const float LargestDraftScale = 0.5f;

    // Art of a fifth of the screen or more (backdrops, the boards, the book's pages, large panels) would take over two thirds of that
    // memory, which brought a long play in a large window near its limit. Its drafts are softer still, until its rasters are ready.
    private const float LargeDraftScale = 0.25f;
    private const float LargeArea = Screen.Width * Screen.Height * 0.2f;

    /// <summary>Works through the load paths in their order, whenever nothing on screen needs the threads.</summary>
    public static Task Start(IEnumerable<string> paths, float viewScale) =>
        Task.Run(() => Task.WhenAll(paths.Select(path => Order(path, sprite => Prepare(sprite, viewScale)))));

    /// <summary>
    /// Reads art while the window opens, which needs no scale. The first picture read also makes the reader ready, a fifth of a
    /// second that the first screen's pictures otherwise wait for.
    /// </summary>
    public static Task Read(IEnumerable<string> paths) =>
        Task.Run(() => Parallel.ForEach(paths, static path => _ = Sprite.Load(path).Picture));

    /// <summary>
    /// Makes the art of the first screen as its first frames show it, at the window's own scale, before there is a screen. Drafts of
    /// it, which a window larger than that of the sharpest drafts would not show then, come later with the rest.
    /// </summary>
    public static Task StartFirst(IEnumerable<string> paths, float viewScale) =>
        Task.Run(() => Task.WhenAll(paths.Select(path => Order(path, sprite => MakeAtScale(sprite, viewScale)))));

    /// <summary>
    /// Makes art as <see cref="StartFirst"/> does, but at once on threads beside the <see cref="Workshop"/>: the slowest art of the
    /// first screen, such as a large picture behind it, which takes a fifth of a second to read and draw and waited behind all the
    /// opening's art in the workshop.
    /// </summary>
    public static Task StartBeside(IEnumerable<string> paths, float viewScale) =>
        Task.Run(() => Parallel.ForEach(paths, path => MakeAtScale(Sprite.Load(path), viewScale)));

    private static Task Order(string path, Action<Sprite> work)
    {
        var job = new Task(() => work(Sprite.Load(path)));
        Workshop.Add(Urgency.Later, job.RunSynchronously);
        return job;
    }

    private static void MakeAtScale(Sprite sprite, float viewScale)
    {
        if (viewScale <= LargestDraftScale)
            Prepare(sprite, viewScale);
        else
            RasterCache.Get(RasterKey.Plain(sprite, viewScale)).Use(static image => image);
    }

    private static void Prepare(Sprite sprite, float viewScale)
    {
        var key = RasterKey.Plain(sprite, DraftScale(sprite, viewScale));
        sprite.Draft = RasterCache.TakeOut(key);
        sprite.Draft.Use(static image => image);
    }

    private static float DraftScale(Sprite sprite, float viewScale) => viewScale <= LargestDraftScale
        ? viewScale
        : sprite.Size.X * sprite.Size.Y > LargeArea ? LargeDraftScale : LargestDraftScale;
}
