using System.Collections.Concurrent;

namespace Homeward.Engine.Drawing.Rasters;

/// <summary>
/// The rasters of all sprites, and those that labels keep of their text. When they outgrow the budget, those unused for longest
/// are dropped; a label whose raster was dropped makes it again when it is shown.
/// </summary>
internal static class RasterCache
{
    // A fifth screen's worth kept some 8 MB more through a long play in a large window, where memory has the least room; without
    // it the walk to every screen still has no frame near its limit.
    private const int BudgetInScreens = 4;
    private const long LeastBudget = 6_000_000;

    private static readonly ConcurrentDictionary<RasterKey, Raster> Rasters = new();

    /// <summary>Rasters that their owners keep, such as the texts of labels, and their pixels.</summary>
    private static readonly ConcurrentDictionary<Raster, long> Kept = new();
    private static long pixels;

    public static long Frame { get; private set; }

    public static Raster? Find(RasterKey key) =>
        key is { IsColoured: false, BorderScale: 0, Turn: null, Sprite.Draft: { } draft } && draft.Size == new Vector2(key.Width, key.Height)
            ? draft
            : Rasters.GetValueOrDefault(key);

    /// <summary>The raster of a key; a new one has no pixels yet.</summary>
    public static Raster Get(RasterKey key) => Find(key) ?? Add(key);

    /// <summary>The raster of a key, for the caller to keep: it is never dropped.</summary>
    public static Raster TakeOut(RasterKey key) => Remove(key) ?? Find(key) ?? Rasteriser.Plan(key);

    /// <summary>
    /// Counts a raster that its owner keeps, such as a label's text, which may then be released when unused for long, as those of the
    /// sprites are: the labels of a long list, scrolled past or on a screen left open, held some 8 MB in a large window.
    /// </summary>
    public static void Keep(Raster raster)
    {
        var rasterPixels = (long)raster.Size.X * (long)raster.Size.Y;
        if (Kept.TryAdd(raster, rasterPixels))
            Interlocked.Add(ref pixels, rasterPixels);
    }

    /// <summary>Stops counting a raster that its owner is done with.</summary>
    public static void Forget(Raster raster)
    {
        if (Kept.TryRemove(raster, out var rasterPixels))
            Interlocked.Add(ref pixels, -rasterPixels);
    }

    /// <summary>
    /// Drops what the frame just recorded doesn't show, before that frame makes its new rasters: dropped only after it, the last
    /// screen's rasters were still in memory beside those of the next. Their pixels are freed at once, for the same reason.
    /// </summary>
    public static void MakeRoom(long screenPixels)
    {
        var budget = Budget(screenPixels);
        if (Interlocked.Read(ref pixels) > budget)
            TrimTo(budget * 7 / 8, atOnce: true);
    }

    public static void EndFrame(long screenPixels)
    {
        var budget = Budget(screenPixels);
        if (Interlocked.Read(ref pixels) > budget)
            TrimTo(budget * 7 / 8, atOnce: false);

        Frame++;
    }

    private static long Budget(long screenPixels) => Math.Max(screenPixels * BudgetInScreens, LeastBudget);

    private static Raster Add(RasterKey key)
    {
        var made = Rasteriser.Plan(key);
        var kept = Rasters.GetOrAdd(key, made);
        if (kept == made)
            Interlocked.Add(ref pixels, key.Pixels);

        return kept;
    }

    private static Raster? Remove(RasterKey key)
    {
        if (Rasters.TryRemove(key, out var raster))
            Interlocked.Add(ref pixels, -key.Pixels);

        return raster;
    }

    private static void TrimTo(long wanted, bool atOnce)
    {
        // Sorting objects needs no code compiled in mid-frame, as sorting the dictionary's pairs would.
        var unused = new List<Entry>();
        foreach (var (key, raster) in Rasters)
        {
            if (raster.LastUsed < Frame)
                unused.Add(new Entry(key, raster, raster.LastUsed));
        }

        foreach (var (raster, _) in Kept)
        {
            if (raster.LastUsed < Frame)
                unused.Add(new Entry(null, raster, raster.LastUsed));
        }

        unused.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var (key, raster, _) in unused)
        {
            if (key is { } cached)
            {
                Remove(cached)?.Release(atOnce);
            }
            else
            {
                Forget(raster);
                raster.Release(atOnce);
            }

            if (Interlocked.Read(ref pixels) <= wanted)
                break;
        }

        // After the pixels dropped, whose release the workshop may still have to do.
        NativeHeap.TrimSoon();
    }

    private sealed record Entry(RasterKey? Key, Raster Raster, long LastUsed);
}
