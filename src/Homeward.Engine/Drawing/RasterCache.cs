/*
 * Keeps one raster for each key and a running total of their pixels. Get finds a raster or makes
 * and counts it, and EndFrame trims the total when it is over the budget. Frame is the clock
 * against which each raster's LastUsed is compared, so it moves on only after trimming.
 */
using System.Collections.Concurrent;

namespace Homeward.Engine.Drawing;

/// <summary>The rasters of all sprites. When they outgrow the budget, those unused for longest are dropped.</summary>
internal static class RasterCache
{
    private const long BudgetPixels = 28_000_000;
    private const long TrimmedPixels = BudgetPixels * 3 / 4;

    private static readonly ConcurrentDictionary<RasterKey, Raster> Rasters = new();
    private static long pixels;

    public static long Frame { get; private set; }

    public static Raster? Find(RasterKey key) => Rasters.GetValueOrDefault(key);

    public static Raster Get(RasterKey key, float viewScale)
    {
        if (Find(key) is { } known)
            return known;

        var made = new Raster(key, Rasteriser.Make(key, viewScale));
        var kept = Rasters.GetOrAdd(key, made);
        // Two threads may make the same raster at once; only the one that was kept is counted.
        if (kept == made)
            Interlocked.Add(ref pixels, key.Pixels);
        else
            made.Evict();

        return kept;
    }

    public static void EndFrame()
    {
        if (Interlocked.Read(ref pixels) > BudgetPixels)
            Trim();

        Frame++;
    }

    private static void Trim()
    {
        // Rasters used in the current frame are spared, even if the total then stays above the
        // target.
        foreach (var raster in Rasters.Values.Where(raster => raster.LastUsed < Frame).OrderBy(raster => raster.LastUsed))
        {
            Rasters.TryRemove(raster.Key, out _);
            raster.Evict();
            if (Interlocked.Add(ref pixels, -raster.Key.Pixels) <= TrimmedPixels)
                return;
        }
    }
}
