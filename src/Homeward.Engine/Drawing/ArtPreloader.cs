using Homeward.Engine.Drawing.Rasters;

namespace Homeward.Engine.Drawing;

/// <summary>Makes drafts of the art in the background, so that no screen has to wait for it when it first opens.</summary>
public static class ArtPreloader
{
    // Up to this scale all the art fits in memory at its sharpest. In a larger window it is soft for its first few frames.
    private const float LargestDraftScale = 0.5f;

    // Backdrops would take a third of that memory, and come in behind a transition.
    private const float BackdropDraftScale = 0.25f;
    private const float BackdropArea = Screen.Width * Screen.Height * 0.75f;

    /// <summary>Works through the load paths in their order, whenever nothing on screen needs the threads.</summary>
    public static Task Start(IEnumerable<string> paths, float viewScale) =>
        Task.Run(() => Task.WhenAll(paths.Select(path => Order(path, viewScale))));

    private static Task Order(string path, float viewScale)
    {
        var job = new Task(() => Prepare(Sprite.Load(path), viewScale));
        Workshop.Add(Urgency.Later, job.RunSynchronously);
        return job;
    }

    private static void Prepare(Sprite sprite, float viewScale)
    {
        var key = RasterKey.Plain(sprite, DraftScale(sprite, viewScale));
        sprite.Draft = RasterCache.TakeOut(key);
        sprite.Draft.Use(static image => image);
    }

    private static float DraftScale(Sprite sprite, float viewScale) => viewScale <= LargestDraftScale
        ? viewScale
        : sprite.Size.X * sprite.Size.Y > BackdropArea ? BackdropDraftScale : LargestDraftScale;
}
