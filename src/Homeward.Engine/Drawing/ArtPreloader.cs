using Homeward.Engine.Drawing.Rasters;

namespace Homeward.Engine.Drawing;

/// <summary>Makes drafts of the art in the background, so that no screen has to wait for it when it first opens.</summary>
public static class ArtPreloader
{
    // All the art at this scale takes a quarter of the memory, and is soft for only a few frames.
    private const float LargestDraftScale = 0.5f;

    /// <summary>Works through the load paths in their order, whenever nothing on screen needs the threads.</summary>
    public static Task Start(IEnumerable<string> paths, float viewScale) => Task.WhenAll(paths.Select(path =>
    {
        var job = new Task(() => Prepare(Sprite.Load(path), viewScale));
        Workshop.Add(Urgency.Later, job.RunSynchronously);
        return job;
    }));

    private static void Prepare(Sprite sprite, float viewScale)
    {
        var key = RasterKey.Plain(sprite, Math.Min(viewScale, LargestDraftScale));
        sprite.Draft = RasterCache.TakeOut(key);
        sprite.Draft.Use(static image => image);
    }
}
